/*
 * Lets a caller refresh a store's restock control or buy the restock.
 */
namespace Vrel.Store;

public interface IStoreResetView
{
    void UpdateUI();

    void ResetStore();
}
