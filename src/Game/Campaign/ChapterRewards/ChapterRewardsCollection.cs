namespace Vrel.Campaign;

/// <summary>The milestones of the campaign, in its order.</summary>
public sealed class ChapterRewardsCollection
{
    public ChapterRewards[] chaptersRewards = [];
}

public sealed class ChapterRewards
{
    public string chapterId = "";
    public ChapterLevelRewards[] levels = [];
}

public sealed class ChapterLevelRewards
{
    public string levelId = "";
    public Reward reward = new();

    /// <summary>Not to be trusted: <see cref="PlayerChapterRewardsClaims"/> says what has been claimed.</summary>
    public bool claimed;
}
