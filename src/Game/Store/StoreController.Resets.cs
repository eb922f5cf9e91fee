using Solmarch;

namespace Vrel.Store;

public sealed partial class StoreController
{
    public static StoreResetCost charactersStoreResetCostData = new();

    /// <summary>Resets bought today.</summary>
    public static int arenaStoreResetCount;

    /// <inheritdoc cref="arenaStoreResetCount"/>
    public static int tournamentStoreResetCount;

    public static event PurchaseAction? OnStoreReset;

    // The next is counted past the range of a count, which the last of its range would otherwise come round from.
    public static int ArenaStoreResetCost => charactersStoreResetCostData.GetResetCost(arenaStoreResetCount + 1L);

    public static int TournamentStoreResetCost =>
        charactersStoreResetCostData.GetResetCost(tournamentStoreResetCount + 1L);

    public void ResetArenaStorePurchases() =>
        ResetStorePurchases(StoreIds.ArenaResetCounter, STORE_ID_ARENA, () => ++arenaStoreResetCount);

    public void ResetTournamentStorePurchases() =>
        ResetStorePurchases(StoreIds.TournamentResetCounter, STORE_ID_TOURNAMENT, () => ++tournamentStoreResetCount);

    /// <param name="countReset">Raises the store's counter and answers its new value.</param>
    private void ResetStorePurchases(string storeResetCount, string storeId, Func<int> countReset) =>
        PlayFabClientAPI.Call("payForStorePurchasesReset", new { storeResetCount, storeId }, result =>
        {
            var code = result.Read<ResetStoreTabPurchasesResult>().resultCode;
            if (code != PlayFabCloudScriptResult.OK)
            {
                Log.Error(DescribeRefusal(code));
                return;
            }

            var cost = charactersStoreResetCostData.GetResetCost(countReset());
            SpendCurrency(CurrencyCodes.Gems, cost);
            GemSpending.Report(GemSpending.EnergyReload, storeId, cost);
            OnStoreReset?.Invoke();
            Initialize();
        });

    public sealed class ResetStoreTabPurchasesResult : PlayFabCloudScriptResult;
}
