using Newtonsoft.Json.Linq;
using Vrel.Server.Campaign;

namespace Vrel.Tests.Server;

/// <summary>Battle requests as the client makes them.</summary>
internal static class Fights
{
    /// <summary>A request for a collection's current level, fit for both "startLevel" and "completeLevel".</summary>
    public static JObject Battle(this TestPlayer player, string collectionId, params string[] party)
    {
        var collection = TestServer.Content.Get<CampaignBook>().Collections.Single(c => c.id == collectionId);
        var position = player.Stored.Campaign[$"{collection.mode}/{collectionId}"];
        string[] members = party is [] ? ["char_vazoveruz"] : party;
        return JObject.FromObject(new
        {
            gameMode = collection.mode,
            chaptersCollectionID = collectionId,
            chapterID = position.ChapterId,
            levelID = position.LevelId,
            partyFormation = Enumerable.Range(0, 6).Select(cell => new { id = members.ElementAtOrDefault(cell) ?? "" }),
        });
    }

    public static JToken Win(this TestPlayer player, string collectionId, params string[] party)
    {
        var battle = player.Battle(collectionId, party);
        player.Call("startLevel", battle);
        return player.Call("completeLevel", battle);
    }

    /// <summary>Moves the player on until so many of a collection's levels are won, without their rewards.</summary>
    public static TestPlayer SkipTo(this TestPlayer player, string collectionId, int levelsWon) =>
        player.Arrange(stored =>
        {
            var run = CampaignRun.All(stored).Single(run => run.Collection.id == collectionId);
            while (run.LevelsWon < levelsWon)
                run.Advance();
        });
}
