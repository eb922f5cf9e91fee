namespace Vrel.Backend;

/// <summary>Says why the game cannot go on, and offers to restart or leave.</summary>
public sealed partial class UI_NetworkingErrorPopup : Component
{
    private Node background = null!;
    private Node popupPanel = null!;

    public NetworkingErrorCode Error { get; private set; }

    public void SetError(NetworkingErrorCode code)
    {
        SetVisible(true);
        Error = code;
    }

    public void RestartGame()
    {
        SetVisible(false);
        PlayFabManager.RestartGame();
    }

    public void ExitGame() => Device.Quit();

    private void SetVisible(bool visible)
    {
        background.Active = visible;
        popupPanel.Active = visible;
    }
}
