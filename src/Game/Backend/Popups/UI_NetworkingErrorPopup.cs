using Helmbright.Localization;
using Helmbright.Localization.UI;

namespace Vrel.Backend;

/// <summary>Says why the game cannot go on, and offers to restart or leave.</summary>
public sealed partial class UI_NetworkingErrorPopup : Component
{
    private const string Group = "Network";

    [Inject] private readonly ILocalizationService localizationService = null!;

    private Node background = null!;
    private Node popupPanel = null!;
    private Label errorText = null!;

    public void SetError(NetworkingErrorCode code)
    {
        SetVisible(true);
        errorText.Text = code switch
        {
            NetworkingErrorCode.LostConnection => localizationService.Item(Group, "network_error"),
            NetworkingErrorCode.DuplicateLogin => localizationService.Item(Group, "session_error"),
            NetworkingErrorCode.Default or NetworkingErrorCode.PlayFabError =>
                localizationService.Item(Group, "unknown_error"),
            _ => "",
        };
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
