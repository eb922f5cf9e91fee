/*
 * Shows the name, avatar, level and experience by reading them afresh from the shared player data.
 * OnEnable hooks UpdateUI to the claim and profile events and refreshes once, and OnDisable takes
 * the same handlers off again. UpdateUI passes the player's record to SetPlayerProgress, which
 * reduces it to two numbers and writes the labels and the bar.
 */
namespace Vrel.Ui;

/// <summary>The home screen's header: who the player is, and how far from the next level.</summary>
public sealed partial class Home_UserInfoView : Component
{
    public const string MAX_LEVEL_XP_TEXT = "MAX LEVEL";

    public Label userID = null!;
    public Button profileButton = null!;
    public Button renameButton = null!;

    private Label playerXP = null!;
    private Image playerXPBar = null!;
    private Label playerLevel = null!;
    private PlayerAvatarView avatarView = null!;

    public void UpdateUI()
    {
        userID.Text = ServerUserData.DisplayName;
        avatarView.AvatarId = PlayFabData.player.avatarId;
        SetPlayerProgress(PlayFabData.player);
    }

    public void SetPlayerProgress(PlayerData playerData) =>
        SetPlayerProgress((int)playerData.playerXP, playerData.playerLevel);

    public void SetPlayerProgress(int playerXP, int playerLevel)
    {
        var table = PlayFabData.playerLevelUpData;
        // The table is indexed by the current level only below maxLevel; from there on the fixed
        // text is shown and no entry is read. At level 3 the second number is entry 3.
        this.playerXP.Text = playerLevel < table.maxLevel
            ? $"{playerXP.ToFormattedString()}/{table.experienceNeeded[playerLevel].ToFormattedString()}"
            : MAX_LEVEL_XP_TEXT;
        this.playerLevel.Text = $"{playerLevel}";
        // The divisor belongs to the stored player, whatever level was passed in. The cast makes
        // the division fractional: 50 of 200 fills 0.25 of the bar.
        playerXPBar.Fill = (float)playerXP / PlayFabData.player.XPForNextLevel;
    }

    protected override void OnEnable()
    {
        IdleGenerator.OnIdleRewardsClaim += UpdateUI;
        IdleGenerator.OnRushRewardsClaim += UpdateUI;
        IdleGeneratorsManager.OnIdleRewardsClaim += UpdateUI;
        MissionsProgressionManager.OnMissionClaim += UpdateUI;
        PlayFabLogin.OnAvatarUpdated += UpdateUI;
        PlayFabLogin.OnUsernameUpdated += UpdateUI;

        // The header is hidden behind every screen, and that is where most experience is claimed.
        UpdateUI();
    }

    /// <summary>
    /// Must mirror OnEnable: a handler left on would keep this view referenced by the event and run
    /// UpdateUI once more after each new enabling.
    /// </summary>
    protected override void OnDisable()
    {
        IdleGenerator.OnIdleRewardsClaim -= UpdateUI;
        IdleGenerator.OnRushRewardsClaim -= UpdateUI;
        IdleGeneratorsManager.OnIdleRewardsClaim -= UpdateUI;
        MissionsProgressionManager.OnMissionClaim -= UpdateUI;
        PlayFabLogin.OnAvatarUpdated -= UpdateUI;
        PlayFabLogin.OnUsernameUpdated -= UpdateUI;
    }
}
