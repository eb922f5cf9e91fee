/*
 * Sells a fresh start of the purchase counts in the arena and tournament stores, at a price looked
 * up by how many resets the player has bought that day. The counts are kept with the player, sent
 * to the client along with the price table, and set back to nought on a new day.
 */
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
    private static StoreResetCost ResetPrice(Call call) => call.Content.Get<Rules>().Price;

    [Function("payForStorePurchasesReset")]
    private static OkReply PayForReset(Call call, ResetRequest request)
    {
        var counts = call.Player.State<Counts>();
        // The counter and the store must name the same league. The count goes up before the price
        // is looked up, so the day's first reset is priced as number 1.
        int count = (request.storeResetCount, request.storeId) switch
        {
            (StoreIds.ArenaResetCounter, StoreIds.Arena) => ++counts.Arena,
            (StoreIds.TournamentResetCounter, StoreIds.Tournament) => ++counts.Tournament,
            _ => throw Refusal.BadRequest($"'{request.storeId}' is not reset by '{request.storeResetCount}'."),
        };
        call.Player.Wallet.Spend(CurrencyCodes.Gems, ResetPrice(call).GetResetCost(count));
        // Clears the tab's purchase counts alone: timed items go on refilling as before.
        new Purchases(call.Player).Restock(call.Content.Get<Catalog>().Tab(request.storeId));
        return new();
    }

    [On(Moment.NewDay)]
    private static void BeginDay(Call call)
    {
        var counts = call.Player.State<Counts>();
        counts.Arena = 0;
        counts.Tournament = 0;
    }

    private sealed record ResetRequest(string storeResetCount, string storeId);

    private sealed class Rules(GameContent content) : IContent
    {
        public StoreResetCost Price { get; } = content.Read<StoreResetCost>("store-resets.json");
    }

    [Document("store-resets")]
    private sealed class Counts
    {
        public int Arena { get; set; }

        public int Tournament { get; set; }
    }
}
