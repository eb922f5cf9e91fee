/*
 * Runs the daily rewards window in its two modes, from opening to claim. Show picks the tab and
 * passes it to DailyRewardsTabPress, which sets the buttons, draws the track and chooses the note.
 * The claim button sends the active tab's number to the service; the answer comes back through the
 * claimed and failed events, and after a successful claim the controller calls Show again or Hide.
 * What is open is decided by the controller's static flags, which must be up to date before Show.
 */
namespace Vrel.Social;

/// <summary>
/// The calendar of daily login rewards. In claim mode it leads from one open track to the next, and ends with the last
/// claim. In browse mode the player turns the tabs, and claims nothing.
/// </summary>
public sealed partial class UI_DailyRewards_View : UI_SimpleView_BackDisabled
{
    [Inject] private readonly ILocalizationService localizationService = null!;
    private readonly Sprite tab_active = Assets.Sprite("kit/tab-active");
    private readonly Sprite tab_inactive = Assets.Sprite("kit/tab-idle");
    private readonly SecondTicker ticker = new();
    private Button btn_weekly = null!;
    private Button btn_event = null!;
    private Button btn_monthly = null!;
    private Button btn_close = null!;
    private Button btn_claim = null!;
    private Label countdown = null!;
    private Label note = null!;
    private DailyRewardType activeTab = DailyRewardType.Monthly;
    private bool clamable;

    /// <summary>The numbers are the "type" of a claim.</summary>
    public enum DailyRewardType
    {
        /// <summary>
        /// The order matters twice: the values 0, 1 and 2 are sent with a claim, and Show offers
        /// the open tracks in this order.
        /// </summary>
        Monthly,
        Weekly,
        Event,
    }

    /// <summary>Seconds until the daily reset.</summary>
    public float Timer { get; private set; }

    public override void OpenView() => Show(true);

    /// <param name="clamable">Claim mode, or else browse mode.</param>
    public void Show(bool clamable)
    {
        this.clamable = clamable;
        Timer = UserLoginData.TimeForDailyReset;
        Node.Active = true;

        // This runs before a track is chosen, because it may mark the event as claimed and so rule
        // it out.
        var isEventOn = CheckEvent();
        btn_event.Node.Parent!.Active = isEventOn;
        if (!isEventOn && activeTab == DailyRewardType.Event)
        {
            activeTab = DailyRewardType.Monthly;
        }

        if (clamable)
        {
            // It counts only when no track is open; an eventClaimed that is still false then means
            // that the event was claimed to its last day.
            var lastResort = DailyRewardsController.eventClaimed ? activeTab : DailyRewardType.Event;
            activeTab = Enum.GetValues<DailyRewardType>().FirstOrDefault(DailyRewardsController.IsOpen, lastResort);
        }

        DailyRewardsTabPress(activeTab);

        // There is always a way out: a claim, or else this.
        btn_close.Node.Active = !btn_claim.Interactable;
    }

    public void Hide() => Node.Active = false;

    public void HandleTabPress(DailyRewardType tab)
    {
        if (!clamable)
        {
            DailyRewardsTabPress(tab);
        }
    }

    public void ClaimButtonPress()
    {
        // Set before the call, since the controller reads it when the reply's refresh arrives.
        DailyRewardsController.waitingForClaim = true;
        DailyRewardsService.Instance.ClaimPlayerDailyReward((int)activeTab);
    }

    protected override void OnCreate()
    {
        btn_weekly.Clicked.Add(() => HandleTabPress(DailyRewardType.Weekly));
        btn_event.Clicked.Add(() => HandleTabPress(DailyRewardType.Event));
        btn_monthly.Clicked.Add(() => HandleTabPress(DailyRewardType.Monthly));
        // These stay on while the view is hidden, and the service outlives the view, so OnDestroy
        // has to take them off.
        DailyRewardsService.Instance.OnDailyRewardClaimed += HandleDailyRewardClaimed;
        DailyRewardsService.Instance.OnClaimFailed += HandleClaimFailed;
    }

    protected override void OnUpdate()
    {
        if (UserLoginData.IsDailyResetTimerReady && Timer > 0)
        {
            Timer = MathF.Max(Timer - Time.RealDelta, 0);
            if (ticker.Moved(Timer))
            {
                countdown.Text = Timer.ToTimeLeftString();
            }
        }
    }

    protected override void OnDestroy()
    {
        DailyRewardsService.Instance.OnDailyRewardClaimed -= HandleDailyRewardClaimed;
        DailyRewardsService.Instance.OnClaimFailed -= HandleClaimFailed;
    }

    /// <summary>Whether the event is on. One that is not is marked as claimed.</summary>
    private static bool CheckEvent()
    {
        if (DailyTrack.Of(PlayFabData.dailyRewards, DailyRewardType.Event)?.Set is not { } set)
        {
            return false;
        }

        Log.Info($"startDate: {set.startDate}, endDate: {set.endDate}");
        var isOn = Clock.UtcNow > set.startDate && Clock.UtcNow < set.endDate;
        // This can only set the flag, never clear it. It catches an event that ended after the
        // flags were last worked out.
        DailyRewardsController.eventClaimed |= !isOn;
        return isOn;
    }

    private void DailyRewardsTabPress(DailyRewardType tab)
    {
        // The tab is stored first because the redraw reads it, and the note comes last because it
        // reads the track that the redraw stores.
        activeTab = tab;
        btn_claim.Interactable = clamable && DailyRewardsController.IsOpen(tab);
        Light(btn_monthly, DailyRewardType.Monthly);
        Light(btn_weekly, DailyRewardType.Weekly);
        Light(btn_event, DailyRewardType.Event);
        HandleDailyRewardsRefreshed(PlayFabData.dailyRewards);
        note.Text = localizationService.Item(Texts, NoteId());

        void Light(Button button, DailyRewardType own) =>
            button.Node.Require<Image>().Sprite = own == tab ? tab_active : tab_inactive;
    }

    private string NoteId()
    {
        if (DailyRewardsController.IsOpen(activeTab))
        {
            return clamable ? "note_ready" : "note_later";
        }

        // With 7 rewards, day 7 gives the finished note, while day 3 means that only today's
        // reward has been taken.
        return track?.Progression.day == track?.Rewards.Length ? "note_finished" : "note_claimed";
    }

    private void CloseIfBrowsing()
    {
        if (!clamable)
        {
            Hide();
        }
    }

    private void HandleDailyRewardClaimed(Reward? reward)
    {
        if (reward is not null && clamableItem is not null)
        {
            Sounds.Play("effects/reward");
            VFXCurrencyController.Instance.ShowRewardVFX(reward, clamableItem.Node, VFXAnchorType.Standard);
        }

        clamableItem = null;
    }

    /// <summary>
    /// In claim mode the close button is hidden while a claim is possible, so a failed claim has to
    /// bring it back or the player could not leave.
    /// </summary>
    private void HandleClaimFailed() => btn_close.Node.Active = true;
}
