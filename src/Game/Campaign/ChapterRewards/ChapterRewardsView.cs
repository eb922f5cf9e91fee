/*
 * Fetches the milestones with the player's claims, lists them, and claims a reward when a row asks
 * for it. Both a fetch and a granted claim end in SetChapterRewards, which rebuilds all the rows,
 * recounts the totals and then raises Rebuilt for outside badges. Showing the screen fetches
 * nothing: it opens the rows of the last refill and scrolls to the first unclaimed one. The mode
 * set by showing or refreshing is the one that later claims are sent with.
 */
using System.Collections;

namespace Vrel.Campaign;

/// <summary>The campaign's milestones in a row, each to be claimed once its level is won.</summary>
public sealed partial class ChapterRewardsView : UI_View
{
    [Inject] private readonly IChapterRewardsService chapterRewardsService = null!;
    [Inject] private readonly ILocalizationService localizationService = null!;
    private readonly Template<ChapterRewardItem> chapterRewardPrefab = new(ChapterRewardItem.Build);
    private readonly InGameNotification_PendingChapterRewards notificationPendingRewards = new();
    private Node rewardsContainer = null!;
    private ChestRewards_View rewardsView = null!;
    private ScrollView scrollRect = null!;
    private string? chapterRewardsMode;
    private ChapterRewardsCollection chapterRewardsCollection = new();
    private int indexToSnap;

    public int PendingRewards { get; private set; }

    public int TotalRewards { get; private set; }

    /// <summary>The list was filled anew, after a fetch or a claim.</summary>
    public Listeners Rebuilt { get; } = new();

    /// <summary>
    /// A null dictionary or an unknown chapter makes the chain null, and the comparison with true
    /// turns that into false.
    /// </summary>
    public static bool HasPlayerClaimedReward(
        string chapterId, string levelId, Dictionary<string, Dictionary<string, object?>>? claims) =>
        claims?.GetValueOrDefault(chapterId)?.ContainsKey(levelId) == true;

    /// <summary>Shows the list as it was last fetched.</summary>
    public void ShowChapterRewards(string rewardsMode)
    {
        chapterRewardsMode = rewardsMode;
        Node.Active = true;
    }

    public Task RefreshChapterRewards(string rewardsMode)
    {
        chapterRewardsMode = rewardsMode;
        return GetChapterRewards();
    }

    /// <summary>
    /// Without a mode nothing is sent. A failed fetch leaves the old rows and counts in place and
    /// does not raise Rebuilt.
    /// </summary>
    public async Task GetChapterRewards()
    {
        if (string.IsNullOrEmpty(chapterRewardsMode))
        {
            Log.Error("ChapterRewardsMode is null or empty");
            return;
        }

        var reply = await ReplyOf(chapterRewardsService.GetPlayerChapterRewardsProgression(chapterRewardsMode));
        if (reply is null)
        {
            Log.Error("GetPlayerChapterRewardsProgression error");
        }
        else if (!IsDestroyed)
        {
            // The same reply is read twice, once for the milestones and once for the claims. The
            // milestones are kept, because the reply to a claim is read for claims only.
            chapterRewardsCollection = reply.Read<ChapterRewardsCollection>();
            SetChapterRewards(chapterRewardsCollection, reply.Read<PlayerChapterRewardsClaims>());
        }
    }

    public void SetChapterRewards(ChapterRewardsCollection chapterRewardsData, PlayerChapterRewardsClaims playerData)
    {
        // Clear also resets PendingRewards, which the loop below adds to.
        Clear();
        TotalRewards = 0;
        int? firstUnclaimed = null;
        foreach (var chapter in chapterRewardsData.chaptersRewards)
        {
            foreach (var level in chapter.levels)
            {
                var claimed =
                    HasPlayerClaimedReward(chapter.chapterId, level.levelId, playerData.playerChapterRewardsClaims);
                var row = chapterRewardPrefab.Instantiate(rewardsContainer);
                row.SetChapterRewardItem(claimed, chapter.chapterId, level, this, localizationService);
                // TotalRewards is still this row's index here, as it is raised only at the end of
                // the pass. With the first two rows claimed, the third sets 2 and later rows
                // cannot change it. If all are claimed it stays null and the list starts at 0.
                firstUnclaimed ??= claimed ? null : TotalRewards;
                PendingRewards += row.RewardReady ? 1 : 0;
                TotalRewards++;
            }
        }

        indexToSnap = firstUnclaimed ?? 0;
        notificationPendingRewards.SetPendingRewards(PendingRewards);
        // Raised last, so that listeners read the finished counts.
        Rebuilt.Invoke();
    }

    public void Clear()
    {
        PendingRewards = 0;
        rewardsContainer.DestroyChildren();
    }

    public async Task ClaimChapterReward(string chapterId, string levelId, Reward reward)
    {
        var reply = await ReplyOf(chapterRewardsService.ClaimChapterReward(chapterRewardsMode!, chapterId, levelId));

        // A refusal is a result too, so only the claims can tell that the reward was granted.
        if (reply?.Read<PlayerChapterRewardsClaims>() is not { } claims
            || !HasPlayerClaimedReward(chapterId, levelId, claims.playerChapterRewardsClaims))
        {
            Log.Error("ClaimChapterReward error");
            return;
        }

        // The reward is added to the local player data even if the view was destroyed during the
        // wait, since the claim has been granted by then. Only the popup and the list need a
        // living view.
        PlayFabData.AddReward(reward);
        if (!IsDestroyed)
        {
            rewardsView.ShowRewards(reward, localizationService.Item("Chapters", "rewards_claimed"));
            SetChapterRewards(chapterRewardsCollection, claims);
        }
    }

    /// <summary>
    /// Position is a fraction of the list: index 3 of 12 gives 0.25. The cast prevents an integer
    /// division, and Math.Max avoids dividing by zero when the list is empty.
    /// </summary>
    public IEnumerator SnapTo(int index, int count)
    {
        // Waits one step of the routine before scrolling, as it is started while the screen is
        // still being enabled.
        yield return null;
        scrollRect.Position = (float)index / Math.Max(count, 1);
    }

    public void Hide()
    {
        Close();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        Node.Active = false;
    }

    public override void Back() => Hide();

    protected override void OnEnable()
    {
        Open();
        StartRoutine(SnapTo(indexToSnap, TotalRewards));
    }

    /// <summary>
    /// Shows the loading popup during the call and reduces each unsuccessful or empty result to
    /// null, so callers have one failure to check.
    /// </summary>
    private static async Task<ExecuteCloudScriptResult?> ReplyOf(Task<CloudScriptResultData> call)
    {
        UI_LoadingPopup.Instance.Show();
        var result = await call;
        UI_LoadingPopup.Instance.Hide();
        return result is { IsSuccessful: true, CloudScriptResult.FunctionResult: not null }
            ? result.CloudScriptResult
            : null;
    }
}
