/*
 * Answers the client's questions about campaign progress and a level's enemies, and moves a
 * veteran ahead in the story. The two queries take records from CampaignBook and let CampaignWire
 * shape them, while SkipAhead advances the stored position through CampaignRun.
 */
namespace Vrel.Server.Campaign;

internal static class CampaignFunctions
{
    private const int VeteranLevelsWon = 67;

    [Function("getChaptersProgression", RefusalForm.ScriptErrorWithinSession)]
    [InitialData("chapters_progression")]
    private static Dictionary<string, Dictionary<string, object>> GetProgression(Call call)
    {
        // Gives each mode an entry, even one without collections. The indexing below relies on
        // this and on CampaignBook demanding known modes.
        var modes = GameModes.All.ToDictionary(mode => mode, _ => new Dictionary<string, object>());
        foreach (var run in CampaignRun.All(call.Player))
            modes[run.Collection.mode][run.Collection.id] = new CampaignWire(call, run.Collection).Progression(run);

        return modes;
    }

    [Function("getEnemiesInLevel", RefusalForm.ScriptErrorWithinSession)]
    private static object GetEnemies(Call call, LevelRequest request)
    {
        var collection = call.Content.Get<CampaignBook>().Get(request.gameMode, request.chaptersCollectionID);
        var stage = collection.FindStage(request.levelID)
            ?? throw new Refusal("LEVEL_NOT_FOUND", $"There is no level '{request.levelID}'.");
        return new
        {
            request.gameMode,
            request.chaptersCollectionID,
            enemies = new CampaignWire(call, collection).Enemies(stage),
        };
    }

    [On(Moment.Veteran)]
    private static void SkipAhead(Call call)
    {
        var story = CampaignRun.Story(call.Player);
        var missions = call.Player.Missions;
        // A player with 10 levels won makes 57 passes; one with 67 or more makes none.
        while (story.LevelsWon < VeteranLevelsWon)
        {
            // Missions are counted before Advance, because story.Level then moves on to the next
            // level.
            missions.Count(MissionProgressCondition.COMPLETE_FIGHT_IN_GAME_MODE, 1, GameModes.Story);
            missions.Count(MissionProgressCondition.COMPLETE_LEVEL, 1, story.Level.Id);
            if (story.Level.EndsChapter)
                missions.Count(MissionProgressCondition.COMPLETE_CHAPTER, 1, story.Level.Chapter.id);

            story.Advance();
        }
    }

    private sealed record LevelRequest(string gameMode, string chaptersCollectionID, string levelID);
}
