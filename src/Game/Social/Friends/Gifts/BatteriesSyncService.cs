namespace Vrel.Domain.Friends;

/// <summary>Copies the server's battery balance, which friends' gifts raise, into the wallet.</summary>
public sealed class BatteriesSyncService(IPlayFabErrorHandler errorHandler, IJsonSerializer serializer)
{
    public const string AdditionCurrenciesKey = "additional_currencies";

    private static readonly List<string> SyncKeys = [AdditionCurrenciesKey];

    public async Task SyncWithLocalAsync()
    {
        var result = await BackendClient.GetUserReadOnlyDataAsync(
            new() { Keys = SyncKeys }, errorHandler.Handle<BatteriesSyncService>);
        if (result?.Data.GetValueOrDefault(AdditionCurrenciesKey) is not { } record)
        {
            return;
        }

        var balances = serializer.Deserialize<Dictionary<string, int>>(record.Value);
        if (balances.GetValueOrDefault(CurrenciesData.BATTERIES) is > 0 and var amount)
        {
            PlayFabData.currencies.SyncCurrency(CurrenciesData.BATTERIES, amount);
        }
    }
}
