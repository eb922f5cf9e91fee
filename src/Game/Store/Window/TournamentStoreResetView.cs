/*
 * Supplies the tournament store's reset price and reset call to the shared reset view it derives
 * from.
 */
namespace Vrel.Store;

public sealed class TournamentStoreResetView : StoreResetView
{
    protected override int Cost => StoreController.TournamentStoreResetCost;

    protected override void Buy(StoreController store) => store.ResetTournamentStorePurchases();
}
