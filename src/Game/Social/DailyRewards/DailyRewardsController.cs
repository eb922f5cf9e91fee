/*
 * Keeps the static flags that say which daily tracks are claimed or finished, and turns the
 * service's replies into opening or hiding the rewards view. A reply to a claim raises the claimed
 * event first, which credits the reward, and then the refreshed event, which works the flags out
 * anew and picks what the view does. The view reads the same flags through IsOpen, so
 * DailyRewardsAvailable has to run before a Show made here. The view sets waitingForClaim when it
 * sends a claim, and the next refresh clears it.
 */
using static Vrel.Social.DailyRewardsService;
using static Vrel.Social.UI_DailyRewards_View;

namespace Vrel.Social;

/// <summary>Decides when the daily rewards open by themselves, and credits what is claimed.</summary>
public sealed class DailyRewardsController : Component
{
    // Claimed today.
    public static bool weeklyClaimed;
    public static bool monthlyClaimed;
    public static bool eventClaimed;

    // Claimed to the track's last day.
    public static bool weeklyAllClaimed;
    public static bool monthlyAllClaimed;
    public static bool eventAllClaimed;

    /// <summary>
    /// Tells a refresh that follows a claim from a plain fetch: the first goes straight on to the
    /// next open track, the second is handed to PopupTurns.
    /// </summary>
    public static bool waitingForClaim;

    public TutorialController mainTutorialController = null!;

    private UI_DailyRewards_View dailyRewardsView = null!;

    private static DailyRewardsService Service => DailyRewardsService.Instance;

    public static Node Build(HomeScreen home)
    {
        var controller = new DailyRewardsController();
        home.dailyGift.Opens(controller.Browse);
        return Group("DailyRewardScreens", UI_DailyRewards_View.Build().Ref(out controller.dailyRewardsView))
            .With(controller);
    }

    /// <summary>Works the flags out anew from the cache, and tells whether any track is open.</summary>
    public static bool DailyRewardsAvailable()
    {
        weeklyClaimed = IsWeeklyClaimed();
        monthlyClaimed = IsMonthlyClaimed();
        eventClaimed = IsEventClaimed();
        weeklyAllClaimed = IsFinished(DailyRewardType.Weekly);
        monthlyAllClaimed = IsFinished(DailyRewardType.Monthly);
        eventAllClaimed = IsFinished(DailyRewardType.Event);
        return Enum.GetValues<DailyRewardType>().Any(IsOpen);
    }

    /// <summary>Whether the flags leave a track something to claim today.</summary>
    public static bool IsOpen(DailyRewardType type) => type switch
    {
        DailyRewardType.Monthly => !monthlyClaimed && !monthlyAllClaimed,
        DailyRewardType.Weekly => !weeklyClaimed && !weeklyAllClaimed,
        _ => !eventClaimed && !eventAllClaimed,
    };

    /// <summary>
    /// Without cached data there is no track, and the answer is true, so nothing counts as open
    /// before the first reply.
    /// </summary>
    public static bool IsWeeklyClaimed() => Track(DailyRewardType.Weekly)?.IsClaimedToday ?? true;

    public static bool IsMonthlyClaimed() => Track(DailyRewardType.Monthly)?.IsClaimedToday ?? true;

    /// <summary>An event that is not on counts as claimed.</summary>
    public static bool IsEventClaimed() => Track(DailyRewardType.Event) is not { } track
        || Clock.UtcNow < track.Set.startDate || Clock.UtcNow > track.Set.endDate || track.IsClaimedToday;

    /// <summary>
    /// The progress counts claimed days, so a track of 7 rewards is finished when day is 7; day 6
    /// still leaves the reward at index 6.
    /// </summary>
    public static bool AreAllRewardsClaimed(Reward[] rewards, DailyRewardsProgression progression) =>
        progression.day == rewards.Length;

    protected override void OnCreate()
    {
        // A claim that failed before a restart must not open the screen for the next player.
        waitingForClaim = false;
        if (PlayFabData.dailyRewards is null)
        {
            Service.GetPlayerDailyRewards();
        }
    }

    protected override void OnEnable()
    {
        Service.OnDailyRewardsRefreshed += HandleDailyRewardsRefreshed;
        Service.OnDailyRewardClaimed += HandleDailyRewardClaimed;
    }

    protected override void OnDisable()
    {
        Service.OnDailyRewardsRefreshed -= HandleDailyRewardsRefreshed;
        Service.OnDailyRewardClaimed -= HandleDailyRewardClaimed;
    }

    private static DailyTrack? Track(DailyRewardType type) => DailyTrack.Of(PlayFabData.dailyRewards, type);

    private static bool IsFinished(DailyRewardType type) =>
        Track(type) is { } track && AreAllRewardsClaimed(track.Rewards, track.Progression);

    private static void GrantDailyReward(Reward? reward)
    {
        if (reward is not null)
        {
            PlayFabData.AddReward(reward);
        }
    }

    private void Browse()
    {
        // The flags depend on the current UTC date, so they may have gone stale since the last
        // reply, for instance when midnight has passed.
        DailyRewardsAvailable();
        dailyRewardsView.Show(false);
    }

    private void HandleDailyRewardsRefreshed(DailyRewardsData data)
    {
        // The flag is read and cleared before anything else, so a claim affects a single refresh,
        // even when no track is left open.
        var followsClaim = waitingForClaim;
        waitingForClaim = false;
        if (!DailyRewardsAvailable())
        {
            dailyRewardsView.Hide();
        }
        else if (followsClaim)
        {
            dailyRewardsView.Show(true);
        }
        else if (mainTutorialController.TutorialCompleted)
        {
            // Until the tutorial is completed, a plain fetch that finds an open track only updates
            // the flags.
            PopupTurns.Take(this, dailyRewardsView.Node, dailyRewardsView.OpenView);
        }
    }

    private void HandleDailyRewardClaimed(Reward? reward) => GrantDailyReward(reward);
}
