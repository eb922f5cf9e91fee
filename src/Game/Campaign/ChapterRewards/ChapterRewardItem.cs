/*
 * Shows the state and the reward of one milestone. The chapter rewards view creates a row for each
 * level and calls SetChapterRewardItem, which compares the level with the player's place in the
 * story and ties the claim button back to the view. The view then reads RewardReady to count the
 * rewards that wait.
 */
namespace Vrel.Campaign;

/// <summary>One milestone: claimed, claimable, or locked with a bar that fills as the story nears it.</summary>
public sealed partial class ChapterRewardItem : Component
{
    private const float LevelsInChapter = 15;

    private Button btnClaim = null!;
    private Image rewardClaimed = null!;
    private Image rewardLocked = null!;
    private Image shardImage = null!;
    private Image shardFrameImage = null!;
    private Image rewardProgress = null!;
    private Label txtRewardAmount = null!;
    private Label txtChapter = null!;
    private Label txtLevel = null!;
    private Node shine = null!;
    private ILocalizationService localizationService = null!;

    public bool RewardReady { get; private set; }

    /// <summary>
    /// Call it once per row, since each call adds another click listener. The view makes new rows
    /// for every refill.
    /// </summary>
    public void SetChapterRewardItem(
        bool claimed,
        string chapterId,
        ChapterLevelRewards levelRewards,
        ChapterRewardsView chapterRewardsView,
        ILocalizationService localizationService)
    {
        // Stored first, because SetClaimStatus reads the chapter label through it.
        this.localizationService = localizationService;
        Node.Name = $"Milestone-{levelRewards.levelId}";
        SetClaimStatus(claimed, levelRewards);
        SetReward(levelRewards);
        btnClaim.Clicked.Add(() =>
            chapterRewardsView.ClaimChapterReward(chapterId, levelRewards.levelId, levelRewards.reward).Forget());
    }

    public void SetClaimStatus(bool claimed, ChapterLevelRewards levelRewards)
    {
        var story = PlayFabData.MainStory;
        var milestone = StoryLevelId.Parse(levelRewards.levelId);
        var current = StoryLevelId.Parse(story.current_level);

        // The current level never moves past the story's last.
        var isPassed = milestone.IsBefore(current)
            || (milestone == current && story.chapterStatus == ChaptersCollectionStatus.Completed);
        // Exactly one of claimed, RewardReady and isLocked holds, so just one of the check, the
        // button and the lock is visible.
        var isLocked = !claimed && !isPassed;
        RewardReady = !claimed && isPassed;

        var chapter = localizationService.Item("Chapters", "chapter_label");
        txtChapter.Text = $"{chapter.ToUpperInvariant()} {milestone.Chapter}";
        txtLevel.Text = levelRewards.levelId;
        btnClaim.Node.Active = shine.Active = RewardReady;
        rewardClaimed.Node.Active = claimed;
        rewardLocked.Node.Active = isLocked;
        // A locked milestone in a later chapter stays at 0. In the current chapter the bar grows
        // with each level: for a milestone at level 10 and a player at level 4 it is (15 - 10 + 4)
        // / 15 = 0.6. The constant is a float, so the division keeps its fraction.
        rewardProgress.Fill = !isLocked ? 1
            : milestone.Chapter != current.Chapter ? 0
            : (LevelsInChapter - milestone.Level + current.Level) / LevelsInChapter;
    }

    /// <summary>There is room for the reward's first line only.</summary>
    public void SetReward(ChapterLevelRewards levelRewards)
    {
        // An empty list does not match the pattern, and the pictures and amount stay as they were.
        if (RewardsViewer.GetRewardViewData(levelRewards.reward) is [var first, ..])
        {
            shardImage.Sprite = first.sprite;
            shardFrameImage.Sprite = first.frame;
            txtRewardAmount.Text = $"x{first.amount.ToFormattedString()}";
        }
    }
}
