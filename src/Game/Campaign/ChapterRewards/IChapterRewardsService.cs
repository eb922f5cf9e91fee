namespace Vrel.Campaign;

public interface IChapterRewardsService
{
    /// <summary>The result is both a <see cref="ChapterRewardsCollection"/> and the player's claims.</summary>
    Task<CloudScriptResultData> GetPlayerChapterRewardsProgression(string chapterRewardsMode);

    /// <summary>The result is the <see cref="PlayerChapterRewardsClaims"/> after the claim.</summary>
    Task<CloudScriptResultData> ClaimChapterReward(string chapterRewardsMode, string chapterId, string levelId);
}
