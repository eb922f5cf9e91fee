/*
 * Shows one mission as a row and turns its buttons into actions. MissionRow creates the widgets,
 * so it must run before SetData, which fills them and may be called again to refresh the row. Go
 * hides the screen and raises a static event for whoever opens the target place, while Claim hands
 * the mission's id to MissionsProgressionManager.
 */
namespace Vrel.Campaign;

/// <summary>The base of every mission row: what to do, how far it is done, and what it pays.</summary>
public abstract partial class IMissionView : Component
{
    protected const string Texts = "Missions";

    public Button claimButton = null!;

    protected Button goButton = null!;
    protected Node rewardsContainer = null!;
    protected RewardsViewer rewardsViewer = null!;
    protected ILocalizationService localizationService = null!;
    protected string id = "";

    private Image icon = null!;
    private Label description = null!;
    private Label progress = null!;
    private Image progressBar = null!;
    private MissionProgressCondition condition;
    private Node missionsPanel = null!;

    /// <summary>
    /// The events are static and shared by all rows, so a subscriber stays referenced until it
    /// unsubscribes.
    /// </summary>
    public static event Action? OnMissionGoRoster;

    public static event Action? OnMissionOpenChest;

    public static event Action? OnMissionCompleteFight;

    public static event Action? OnMissionSendFriendCurrency;

    /// <summary>Whether the row shows the first mission of its set, which stands for the whole set.</summary>
    public bool IsGlobal { get; private set; }

    public Mission Mission { get; private set; } = null!;

    public Button ClaimButtonButton => claimButton;

    public virtual void SetData(Mission m, bool global, ILocalizationService localizationService, Node missionsPanel)
    {
        (this.localizationService, this.missionsPanel) = (localizationService, missionsPanel);
        (Mission, IsGlobal, id, condition) = (m, global, m.id, m.progressCondition);
        Node.Name = id;
        icon.Sprite = Assets.Sprite(MissionIcons.Of(m));
        description.Text = m.GetDescription(localizationService);
        // Both numbers are cumulative over the tiers: a total of 7 towards a second tier at 10
        // reads 7 / 10 and fills 0.7 of the bar.
        progress.Text = $"{m.TotalProgress.ToFormattedString()} / {m.CurrentTierRequirement.ToFormattedString()}";
        progressBar.Fill = m.CurrentTierProgressProportion;
        progressBar.Color = m.IsCurrentTierCompleted ? Palette.Action : Palette.Gem;

        // The two buttons share one place.
        claimButton.Node.Active = m.Claimable;
        // Never active together with the claim button, which needs a completed tier. Once the last
        // tier is claimed both are hidden, and what lies beneath them shows.
        goButton.Node.Active = !global && !m.IsCurrentTierCompleted;
        // Undoes the disabling left by an earlier claim, so a reused row can be pressed again.
        Enablebutton();
    }

    /// <summary>Closes the screen, and opens the place where the mission is done if it has one.</summary>
    public virtual void Go()
    {
        missionsPanel.Active = false;
        switch (condition)
        {
            case MissionProgressCondition.COMPLETE_FIGHT_IN_GAME_MODE:
                // Only an arena mission at a sufficient player level leads anywhere. Other modes
                // just close the screen.
                if (Mission.gameModeId == GameModes.Arena && PlayFabData.player.playerLevel >= UnlockLevels.Arena)
                {
                    OnMissionCompleteFight?.Invoke();
                }

                break;
            case MissionProgressCondition.LEVEL_UP_CHARACTER:
                OnMissionGoRoster?.Invoke();
                break;
            case MissionProgressCondition.OPEN_CHESTS:
                OnMissionOpenChest?.Invoke();
                break;
            case MissionProgressCondition.SEND_FRIEND_CURRENCY:
                OnMissionSendFriendCurrency?.Invoke();
                break;
            default:
                // No place to open, so both buttons stay disabled until Enablebutton runs, for
                // instance through SetData.
                DisableButton();
                break;
        }
    }

    public virtual void Claim() => Claim(hasBattlePass: false);

    public virtual void Enablebutton() => claimButton.Interactable = goButton.Interactable = true;

    public virtual void DisableButton() => claimButton.Interactable = goButton.Interactable = false;

    protected void Claim(bool hasBattlePass)
    {
        // Comes before the request so that a second press cannot claim the next tier, since
        // ClaimMission advances the local mission at once. The rewards container is passed as the
        // point the reward flies from.
        DisableButton();
        MissionsProgressionManager.Instance.ClaimMission(id, rewardsContainer, hasBattlePass);
    }
}
