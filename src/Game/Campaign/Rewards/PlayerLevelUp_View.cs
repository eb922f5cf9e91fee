namespace Vrel.Campaign;

/// <summary>Celebrates a new player level. The rewards are in the wallet already; it only shows them.</summary>
public sealed partial class PlayerLevelUp_View : UI_View
{
    private const float VFXDuration = 1.2f;

    /// <summary>A level-up waits to be shown.</summary>
    public static bool levelUpDone;

    /// <summary>Another window is flying a reward in, and shows this popup when it closes.</summary>
    public static bool waitingForVFX;

    private static (int From, int To, Reward Reward)? latest;

    public Button btn_Continue = null!;

    /// <summary>A hidden row for announcing what a level unlocks, and an entry of it.</summary>
    public Node featuresContainer = null!;
    public Template featurePrefab = new(() => Kit.Slot<UI_Item>(out _));

    [Inject] private readonly ILocalizationService localizationService = null!;
    private readonly AudioClip levelUpSound = Assets.Clip("effects/level-up");
    private Node playerLevelUpCanvas = null!;
    private Node rewardsContainer = null!;
    private Label txt_levelFrom = null!;
    private Label txt_levelTo = null!;
    private Label txt_newLevel = null!;
    private Label unlockedModes = null!;
    private Node unlockedPanel = null!;
    private RewardsViewer rewardsViewer = null!;
    private Reward currentReward = new();
    private bool showingReward;

    /// <summary>The popup of the current scene, if that has one.</summary>
    public static PlayerLevelUp_View? Instance { get => field is { IsDestroyed: false } ? field : null; private set; }

    public void SetData(int lvlFrom, int lvlTo, Reward reward)
    {
        latest = (lvlFrom, lvlTo, reward);
        currentReward = reward;
        var level = localizationService.Item("PlayerLevelUp", "player_level");
        txt_levelFrom.Text = $"{level} {lvlFrom}";
        txt_levelTo.Text = $"{level} {lvlTo}";
        txt_newLevel.Text = $"{lvlTo}";
        rewardsViewer.ShowRewards(reward, false, RewardStatus.Unlocked);

        var modes = UnlockLevels.OpenedBy(lvlFrom, lvlTo).Select(mode => localizationService.Item("Home", mode));
        unlockedPanel.Active = modes.Any();
        unlockedModes.Text = string.Format(localizationService.Item("Tutorial", "unlocked"), string.Join(", ", modes));
    }

    public void Show()
    {
        if (waitingForVFX)
        {
            return;
        }

        levelUpDone = false;
        btn_Continue.Interactable = true;
        playerLevelUpCanvas.Active = true;
        AudioManager.Instance.PlaySound(levelUpSound);
        Open();

        // It answers what the player just did, so it never waits; but those that open by themselves wait for it.
        PopupTurns.Take(this, playerLevelUpCanvas, () => { });
    }

    public void Continue()
    {
        btn_Continue.Interactable = false;
        ShowCurrentRewardVFX();
        After(VFXDuration, () =>
        {
            showingReward = false;
            playerLevelUpCanvas.Active = false;
            Close();
        });
    }

    public void ShowCurrentRewardVFX()
    {
        if (!showingReward)
        {
            showingReward = true;
            VFXCurrencyController.Instance.ShowRewardVFX(currentReward, rewardsContainer, VFXAnchorType.Closest);
        }
    }

    /// <summary>Acts as the button does, with whatever the victory popup has added to it.</summary>
    public override void Back()
    {
        if (btn_Continue.Interactable)
        {
            btn_Continue.Clicked.Invoke();
        }

        Close();
    }

    public override void Close()
    {
        // Going back closes it at once, and the end of the fly-in then asks again.
        if (ActiveViewManager.activeView == this)
        {
            base.Close();
        }
    }

    protected override void OnStart()
    {
        Instance ??= this;

        // A level-up that its own scene never showed is still pending here, and must not come up blank.
        if (levelUpDone && latest is var (from, to, reward))
        {
            SetData(from, to, reward);
        }
    }
}
