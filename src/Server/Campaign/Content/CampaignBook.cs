/*
 * Loads the collections and their chapters, checks them, and lays their levels out in playing
 * order. For each collection, Check runs first, then ReadChapter reads and checks its chapter
 * files, and the levels become Stages. Other campaign code finds collections through Find, Get and
 * Story, and relies on the checks made here.
 */
using Vrel.Server.Characters;
using Vrel.Server.Economy;

namespace Vrel.Server.Campaign;

/// <summary>Every collection of every game mode, with its chapters and levels.</summary>
internal sealed class CampaignBook : IContent
{
    private const string File = "collections.json";
    private const int GridCells = 6;

    public CampaignBook(GameContent content)
    {
        // Must be set before the loop, since Check searches the whole list for repeated ids.
        Collections = content.Read<Collection[]>(File);
        foreach (var collection in Collections)
        {
            Check(content, collection);
            foreach (var chapter in collection.chapters.Select(id => ReadChapter(content, id)))
            {
                // The count before adding is the new stage's index: chapters of 3 and 2 levels get
                // 0 to 2 and 3 to 4.
                foreach (var level in chapter.levels)
                    collection.Stages.Add(new Stage(chapter, level, collection.Stages.Count));
            }
        }

        Story = Find(GameModes.Story, CollectionIds.MainStory) ?? throw content.Broken(File, "The story is missing.");
    }

    public IReadOnlyList<Collection> Collections { get; }

    public Collection Story { get; }

    public Collection? Find(string gameMode, string id) =>
        Collections.FirstOrDefault(collection => collection.mode == gameMode && collection.id == id);

    /// <summary>Refuses an unknown mode or collection.</summary>
    public Collection Get(string gameMode, string id) =>
        Find(gameMode, id) ?? throw new Refusal("COLLECTION_NOT_FOUND", $"There is no '{id}' in mode '{gameMode}'.");

    private static ChapterSheet ReadChapter(GameContent content, string id)
    {
        string file = $"chapters/{id}.json";
        var chapter = content.Read<ChapterSheet>(file);
        var cast = content.Get<Cast>();
        content.Require(chapter.id == id, file, "The id differs from the file's name.");
        // With the demand for at least one chapter in Check, this keeps Stages from being empty,
        // which CampaignRun.Level needs to pick a level. Stage.EndsChapter also reads the last
        // entry of levels.
        content.Require(chapter.levels.Length > 0, file, "There are no levels.");
        content.RequireGrantable(chapter.reward ?? new(), file);
        foreach (string heroId in chapter.characterRequirements)
            content.Require(cast.FindHero(heroId) is not null, file, $"There is no hero '{heroId}'.");

        foreach (var level in chapter.levels)
        {
            content.RequireGrantable(level.reward, file);
            content.Require(level.enemies.Length is >= 1 and <= GridCells, file, $"'{level.id}' needs 1 to 6 enemies.");
            // CampaignWire.Enemies uses the result of the same lookup without a null test.
            foreach (var enemy in level.enemies)
                content.Require(cast.Find(enemy.id) is not null, file, $"There is no character '{enemy.id}'.");
        }

        return chapter;
    }

    private void Check(GameContent content, Collection collection)
    {
        string id = collection.id;
        bool hasPool = content.Get<EnergyRules>().Pools.ContainsKey(collection.energyCost.energyTypeId);
        // Ids must be unique across modes too, because CampaignRun and IdleGenerator store a
        // player's state by collection id alone. The count includes the collection itself, hence
        // 1.
        content.Require(Collections.Count(other => other.id == id) == 1, File, $"'{id}' is used twice.");
        content.Require(GameModes.All.Contains(collection.mode), File, $"'{id}' has an unknown mode.");
        content.Require(hasPool, File, $"'{id}' costs an unknown energy.");
        content.Require(collection.chapters.Length > 0, File, $"'{id}' has no chapters.");
        content.Require(collection.schedule?.IsSound() ?? true, File, $"The runs of '{id}' overlap or are empty.");
    }
}
