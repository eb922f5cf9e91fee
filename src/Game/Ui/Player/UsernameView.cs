/*
 * Carries a name change from opening the popup to the backend's answer. Either Show prepares the
 * field, and UpdateData then locks the button, sends the name and displays it at once. The answer
 * comes back as an event: success hides the popup, while a refusal or failure goes through
 * AllowAnotherTry, which unlocks the button and restores the stored name. The button's
 * Interactable thus also marks a request under way.
 */
namespace Vrel.Ui;

/// <summary>
/// The name editor. It opens by itself at each level-up from a set level on, until a name is confirmed.
/// </summary>
public sealed partial class UsernameView : Component
{
    public int unlockedAtLevel = 3;

    /// <summary>Shows a submitted name before the backend has answered.</summary>
    public Label? usernameText;

    private Node usernamePopup = null!;
    private InputField userInput = null!;
    private Button submitButton = null!;
    private Node nameNotAvailablePanel = null!;

    public void Show()
    {
        FillInput();
        usernamePopup.Active = true;
        submitButton.Interactable = true;
        nameNotAvailablePanel.Active = false;
    }

    /// <summary>
    /// Only levelTo is compared, so with the default of 3 a jump from 1 to 4 opens the editor as
    /// well. The other two parameters are there to fit the level-up event.
    /// </summary>
    public void Show(int levelFrom, int levelTo, Reward reward)
    {
        FillInput();
        if (levelTo >= unlockedAtLevel && !UserLoginData.IsDisplayNameConfirmed && !usernamePopup.Active)
        {
            // Leaves the opening to PopupTurns, which is handed Show for it, instead of activating
            // the popup here.
            PopupTurns.Take(this, usernamePopup, Show);
        }
    }

    public void UpdateData()
    {
        // Enter submits too, and knows nothing of the button's state.
        if (!submitButton.Interactable)
        {
            return;
        }

        // Locked before the request goes out, so a second click or Enter stops at the check above
        // until Show or AllowAnotherTry unlocks it.
        submitButton.Interactable = false;
        nameNotAvailablePanel.Active = false;
        PlayFabLogin.UpdateDisplayName(userInput.Text, confirm: true);
        usernameText?.Text = userInput.Text;
    }

    public void OnDisplayNameChanged() => usernamePopup.Active = false;

    public void NameNotAvailable()
    {
        // Unlocks and restores first, then adds the warning that a plain failure does not show.
        AllowAnotherTry();
        nameNotAvailablePanel.Active = true;
    }

    protected override void OnCreate() => userInput.Submitted += _ => UpdateData();

    protected override void OnEnable()
    {
        PlayerData.OnPlayerLevelUp += Show;
        PlayFabLogin.OnUsernameUpdated += OnDisplayNameChanged;
        PlayFabLogin.OnDisplayNameNotAvailable += NameNotAvailable;
        PlayFabLogin.OnDisplayNameFailed += AllowAnotherTry;
    }

    protected override void OnDisable()
    {
        PlayerData.OnPlayerLevelUp -= Show;
        PlayFabLogin.OnUsernameUpdated -= OnDisplayNameChanged;
        PlayFabLogin.OnDisplayNameNotAvailable -= NameNotAvailable;
        PlayFabLogin.OnDisplayNameFailed -= AllowAnotherTry;
    }

    /// <summary>
    /// A player without a display name starts from the user id.
    /// </summary>
    private void FillInput() => userInput.Text =
        string.IsNullOrEmpty(ServerUserData.DisplayName) ? ServerUserData.UserId : ServerUserData.DisplayName;

    private void AllowAnotherTry()
    {
        submitButton.Interactable = true;
        usernameText?.Text = ServerUserData.DisplayName;
    }
}
