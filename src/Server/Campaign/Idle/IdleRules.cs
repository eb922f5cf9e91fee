namespace Vrel.Server.Campaign;

/// <summary>What the idle generators produce as their collections are played, and the terms of the rush.</summary>
internal sealed class IdleRules : IContent
{
    private const string File = "idle.json";

    private readonly Sheet sheet;

    public IdleRules(GameContent content)
    {
        sheet = content.Read<Sheet>(File);
        var collections = content.Get<CampaignBook>().Collections;
        var generators = sheet.generators ?? [];
        content.Require(generators.ContainsKey(CollectionIds.MainStory), File, "The story has no rates.");
        foreach (var (id, rates) in generators)
        {
            content.Require(collections.Any(collection => collection.id == id), File, $"'{id}' is no collection.");
            content.Require(rates is [{ levelIndex: 0 }, ..], File, $"The rates of '{id}' must begin at index 0.");
            foreach (var rate in rates)
                content.RequireGrantable(rate.rewardPerMinute, File);
        }

        SideCollections =
            [.. collections.Where(side => side.id != CollectionIds.MainStory && generators.ContainsKey(side.id))];
    }

    /// <summary>The collections other than the main story that have a generator.</summary>
    public IReadOnlyList<Collection> SideCollections { get; }

    /// <summary>What a new player's generators hold, so that the first claim is not empty.</summary>
    public int StartingSeconds => sheet.startingSeconds;

    public int RushesPerDay => sheet.rushesPerDay;

    public int RushSeconds => sheet.rushSeconds;

    public IdleGeneratorData Rates(CampaignRun run) => RatesAt(run.Collection, run.Level)!;

    /// <summary>What is produced while a level is the next to play. None without a generator.</summary>
    public IdleGeneratorData? RatesAt(Collection collection, Stage stage) =>
        sheet.generators.GetValueOrDefault(collection.id)?.Last(rates => rates.levelIndex <= stage.Index);

    private sealed record Sheet(
        int startingSeconds, int rushesPerDay, int rushSeconds, Dictionary<string, IdleGeneratorData[]> generators);
}
