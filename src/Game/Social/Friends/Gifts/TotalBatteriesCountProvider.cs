using System.Globalization;

namespace Vrel.Domain.Friends;

/// <summary>Reads the friendship chest's price in batteries.</summary>
public sealed class TotalBatteriesCountProvider(IPlayFabErrorHandler errorHandler)
{
    public const string FriendshipChestBatteriesKey = "friendship_chest_batteries";
    public const int DefaultRequiredBatteries = 100;

    private readonly GetTitleDataRequest request = new() { Keys = [FriendshipChestBatteriesKey] };
    private int? requiredBatteries;

    /// <summary>The whole chests that the wallet's batteries would buy at a price.</summary>
    public static int AffordableChests(int price) => price == 0 ? 0 : PlayFabData.currencies.Batteries / price;

    /// <summary>A price that the server gave is kept. The default is not, so the next call asks again.</summary>
    public async Task<int> GetRequiredBatteries()
    {
        if (requiredBatteries is null)
        {
            var result = await BackendClient.GetTitleDataAsync(
                request, errorHandler.Handle<TotalBatteriesCountProvider>);
            var text = result?.Data.GetValueOrDefault(FriendshipChestBatteriesKey);
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var price))
            {
                requiredBatteries = price;
            }
        }

        return requiredBatteries ?? DefaultRequiredBatteries;
    }
}
