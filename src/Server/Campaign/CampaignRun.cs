namespace Vrel.Server.Campaign;

/// <summary>One player's way through one collection.</summary>
internal sealed class CampaignRun
{
    private readonly Player player;
    private readonly Position position;

    public CampaignRun(Player player, Collection collection)
    {
        this.player = player;
        Collection = collection;

        // Each run of an event begins at its first level. Runs only count upward, whatever the clock does.
        var positions = player.State<Positions>();
        int run = collection.schedule?.RunAt(player.Call.Now) ?? 0;
        if (!positions.TryGetValue(collection.id, out var stored) || stored.Run < run)
            positions[collection.id] = stored = new Position { Run = run };

        position = stored;
    }

    public Collection Collection { get; }

    public int LevelsWon => position.LevelsWon;

    /// <summary>The level to play next, or the last one once all are won.</summary>
    public Stage Level => Collection.Stages[Math.Min(LevelsWon, Collection.Stages.Count - 1)];

    public ChaptersCollectionStatus Status =>
        Collection.mode == GameModes.Girls && !player.Roster.Has(Collection.id) ? ChaptersCollectionStatus.Locked
        : LevelsWon >= Collection.Stages.Count ? ChaptersCollectionStatus.Completed
        : ChaptersCollectionStatus.Unlocked;

    public static IEnumerable<CampaignRun> All(Player player) =>
        player.Call.Content.Get<CampaignBook>().Collections.Select(collection => new CampaignRun(player, collection));

    public static CampaignRun Story(Player player) => new(player, player.Call.Content.Get<CampaignBook>().Story);

    /// <summary>Refuses an unknown mode or collection.</summary>
    public static CampaignRun Of(Player player, string gameMode, string collectionId) =>
        new(player, player.Call.Content.Get<CampaignBook>().Get(gameMode, collectionId));

    public void Advance() => position.LevelsWon++;

    private sealed class Position
    {
        [Signed]
        public int Run { get; set; }

        public int LevelsWon { get; set; }
    }

    [Document("campaign")]
    private sealed class Positions : Dictionary<string, Position>;
}
