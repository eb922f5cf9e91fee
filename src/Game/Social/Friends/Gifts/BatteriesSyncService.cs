/*
 * Reads one read-only user data record, a JSON object of balances by currency, and passes its
 * batteries amount to the wallet. After a failed read or without the record, the wallet stays as
 * it is.
 */
namespace Vrel.Domain.Friends;

/// <summary>Copies the server's battery balance, which friends' gifts raise, into the wallet.</summary>
public sealed class BatteriesSyncService(IPlayFabErrorHandler errorHandler, IJsonSerializer serializer)
{
    public const string AdditionCurrenciesKey = "additional_currencies";

    private static readonly List<string> SyncKeys = [AdditionCurrenciesKey];

    public async Task SyncWithLocalAsync()
    {
        if (await BackendClient.GetUserReadOnlyDataAsync(new() { Keys = SyncKeys }, OnSyncError) is { } read)
        {
            OnCurrencySynced(read);
        }
    }

    private void OnSyncError(PlayFabError error) => errorHandler.Handle<BatteriesSyncService>(error);

    private void OnCurrencySynced(GetUserDataResult result)
    {
        if (result.Data.GetValueOrDefault(AdditionCurrenciesKey) is not { } record)
        {
            return;
        }

        var balances = serializer.Deserialize<Dictionary<string, int>>(record.Value);
        // An absent entry comes out as 0, so only an amount above 0 reaches the wallet: 40 is
        // passed on, 0 is not.
        if (balances.GetValueOrDefault(CurrenciesData.BATTERIES) is > 0 and var amount)
        {
            PlayFabData.currencies.SyncCurrency(CurrenciesData.BATTERIES, amount);
        }
    }
}
