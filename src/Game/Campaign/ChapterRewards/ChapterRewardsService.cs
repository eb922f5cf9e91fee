/*
 * Runs the two cloud functions behind the chapter rewards. The anonymous objects take their
 * property names from the parameters, so renaming a parameter also renames the argument that is
 * sent.
 */
namespace Vrel.Campaign;

public sealed class ChapterRewardsService(ICloudScriptProcessor cloudScriptProcessor) : IChapterRewardsService
{
    public Task<CloudScriptResultData> GetPlayerChapterRewardsProgression(string chapterRewardsMode) =>
        cloudScriptProcessor.ExecuteAsync(new("GetPlayerChapterRewardsProgression", new { chapterRewardsMode }));

    public Task<CloudScriptResultData> ClaimChapterReward(
        string chapterRewardsMode, string chapterId, string levelId) =>
        cloudScriptProcessor.ExecuteAsync(
            new("ClaimPlayerChapterReward", new { chapterRewardsMode, chapterId, levelId }));
}
