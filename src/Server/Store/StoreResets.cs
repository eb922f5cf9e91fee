namespace Vrel.Server.Store;

/// <summary>How often the player has paid today to restock the two league stores.</summary>
internal static class StoreResets
{
    [InitialData("playerData.arenaStoreResetCount")]
    [LoginData("arenaStoreResetCount")]
    private static int ArenaCount(Call call) => call.Player.State<Counts>().Arena;

    [InitialData("playerData.tournamentStoreResetCount")]
    [LoginData("tournamentStoreResetCount")]
    private static int TournamentCount(Call call) => call.Player.State<Counts>().Tournament;

    [InitialData("charactersStoreResetCost")]
    private static Price ResetPrice(Call call) => call.Content.Get<Rules>().Price;

    [On(Moment.NewDay)]
    private static void BeginDay(Call call)
    {
        var counts = call.Player.State<Counts>();
        counts.Arena = 0;
        counts.Tournament = 0;
    }

    /// <param name="baseCost">In gems. The day's n-th reset costs n times as much.</param>
    private sealed record Price(int baseCost);

    private sealed class Rules(GameContent content) : IContent
    {
        public Price Price { get; } = content.Read<Price>("store-resets.json");
    }

    [Document("store-resets")]
    private sealed class Counts
    {
        public int Arena { get; set; }

        public int Tournament { get; set; }
    }
}
