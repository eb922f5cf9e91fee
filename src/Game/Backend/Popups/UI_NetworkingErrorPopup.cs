namespace Vrel.Backend;

/// <summary>Says why the game cannot go on, and offers to restart or leave.</summary>
public sealed partial class UI_NetworkingErrorPopup : Component
{
    // The label follows a key, since a login can fail before the texts have loaded.
    private LocalizableText errorText = null!;
    private Node popupPanel = null!;
    private LocalizableItem networkErrorLocalizableItem = null!;
    private LocalizableItem sessionErrorLocalizableItem = null!;
    private LocalizableItem unknownErrorLocalizableItem = null!;

    public void SetError(NetworkingErrorCode code)
    {
        var message = code switch
        {
            NetworkingErrorCode.LostConnection => networkErrorLocalizableItem,
            NetworkingErrorCode.DuplicateLogin => sessionErrorLocalizableItem,
            _ => unknownErrorLocalizableItem,
        };
        errorText.ItemId = message.ItemId;
        errorText.Node.Active = Enum.IsDefined(code);
        popupPanel.Active = true;
    }

    public void RestartGame()
    {
        popupPanel.Active = false;
        PlayFabManager.RestartGame();
    }

    public void ExitGame() => Device.Quit();
}
