/*
 * Binds the shared restock button to the arena store's cost and purchase.
 */
namespace Vrel.Store;

public sealed class ArenaStoreResetView : StoreResetView
{
    protected override int Cost => StoreController.ArenaStoreResetCost;

    protected override void Buy(StoreController store) => store.ResetArenaStorePurchases();
}
