namespace Vrel.Backend;

/// <summary>Says why the game cannot go on, and offers to restart or leave.</summary>
public sealed partial class UI_NetworkingErrorPopup : Component
{
    // The label follows a key, since a login can fail before the texts have loaded.
    private LocalizableText errorText = null!;

    public void SetError(NetworkingErrorCode code)
    {
        errorText.ItemId = code switch
        {
            NetworkingErrorCode.LostConnection => "network_error",
            NetworkingErrorCode.DuplicateLogin => "session_error",
            _ => "unknown_error",
        };
        errorText.Node.Active = Enum.IsDefined(code);
        Node.Active = true;
    }

    public void RestartGame()
    {
        Node.Active = false;
        PlayFabManager.RestartGame();
    }

    public void ExitGame() => Device.Quit();
}
