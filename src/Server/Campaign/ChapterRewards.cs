/*
 * Lists the story's milestone rewards and pays them out on request. Table loads the milestones and
 * checks them against CampaignBook's story, CampaignRun tells how far the player has come, and the
 * Claims document remembers what has been paid. Claim goes through these in turn and refuses
 * before it grants anything.
 */
namespace Vrel.Server.Campaign;

/// <summary>Milestones along the main story, each claimed once after its level is won.</summary>
internal static class ChapterRewards
{
    [Function("GetPlayerChapterRewardsProgression", RefusalForm.ScriptError)]
    private static object GetProgression(Call call, ModeRequest request) => new
    {
        chaptersRewards = Milestones(call, request.chapterRewardsMode),
        playerChapterRewardsClaims = call.Player.State<Claims>(),
    };

    [Function("ClaimPlayerChapterReward", RefusalForm.ScriptError)]
    private static object Claim(Call call, ClaimRequest request)
    {
        var (mode, chapterId, levelId) = request;
        // Both ids must match, so a level asked for under another chapter's id is refused.
        var milestone = Milestones(call, mode)
            .Where(chapter => chapter.chapterId == chapterId)
            .SelectMany(chapter => chapter.levels)
            .FirstOrDefault(level => level.levelId == levelId)
            ?? throw new Refusal("REWARD_NOT_FOUND", $"Level '{levelId}' of '{chapterId}' has no chapter reward.");

        var story = CampaignRun.Story(call.Player);
        // Index counts from 0, so the level at index 4 needs at least 5 wins. FindStage cannot
        // give null here, because Table demands that a milestone's level exists in the story.
        if (story.LevelsWon <= story.Collection.FindStage(levelId)!.Index)
            throw new Refusal("LEVEL_NOT_PASSED", $"Level '{levelId}' has not been won.");

        var claims = call.Player.State<Claims>();
        // Keeps the chapter's earlier claims if there are any; otherwise the lookup below would
        // throw.
        claims.TryAdd(chapterId, []);
        // TryAdd both tests and records the claim, so a second request for the same level stops
        // before the grant.
        if (!claims[chapterId].TryAdd(levelId, true))
            throw new Refusal("ALREADY_CLAIMED", $"The reward of '{levelId}' has been claimed.");

        // GrantGoods leaves out playerXP, as this reply does not carry the Experience.Report that
        // Grant calls for.
        call.Player.GrantGoods(milestone.reward);
        return new { playerChapterRewardsClaims = claims };
    }

    /// <summary>
    /// Accepts the story's mode or its collection id; both lead to the same table.
    /// </summary>
    private static Chapter[] Milestones(Call call, string mode) => mode is GameModes.Story or CollectionIds.MainStory
        ? call.Content.Get<Table>().Chapters
        : throw new Refusal("MODE_NOT_FOUND", $"'{mode}' has no chapter rewards.");

    private sealed record ModeRequest(string chapterRewardsMode);

    private sealed record ClaimRequest(string chapterRewardsMode, string chapterId, string levelId);

    private sealed record Milestone(string levelId, Reward reward);

    private sealed record Chapter(string chapterId, Milestone[] levels);

    /// <summary>By chapter id, then level id.</summary>
    [Document("chapter-rewards")]
    private sealed class Claims : Dictionary<string, Dictionary<string, bool>>;

    private sealed class Table : IContent
    {
        private const string File = "chapter-rewards.json";

        public Table(GameContent content)
        {
            Chapters = content.Read<Chapter[]>(File);
            var story = content.Get<CampaignBook>().Story;
            foreach (var (chapterId, levels) in Chapters)
            {
                foreach (var (levelId, reward) in levels)
                {
                    // An unknown level gives null, which differs from the chapter id, so one
                    // comparison covers a missing level and a misplaced one.
                    bool exists = story.FindStage(levelId)?.Chapter.id == chapterId;
                    content.Require(exists, File, $"'{chapterId}' has no level '{levelId}'.");
                    content.RequireGrantable(reward, File);
                }
            }
        }

        public Chapter[] Chapters { get; }
    }
}
