using System.Globalization;

namespace Vrel.Domain.Friends;

/// <summary>Reads how many batteries the player has been given today, and can be in a day.</summary>
public sealed class DailyBatteriesCountProvider(IPlayFabErrorHandler errorHandler)
{
    public const string MaxBatteriesKey = "max_daily_batteries";
    public const string DailyBatteriesKey = "daily_batteries";

    private const float MaxAfterFailedRead = 30;

    public async Task<float> GetMaxBatteriesCount()
    {
        var result = await BackendClient.GetTitleDataAsync(
            new() { Keys = [MaxBatteriesKey] }, errorHandler.Handle<DailyBatteriesCountProvider>);
        return result is null ? MaxAfterFailedRead : NumberOrZero(result.Data.GetValueOrDefault(MaxBatteriesKey));
    }

    public async Task<float> GetDailyBatteriesCountAsync()
    {
        var result = await BackendClient.GetUserReadOnlyDataAsync(
            new() { Keys = [DailyBatteriesKey] }, errorHandler.Handle<DailyBatteriesCountProvider>);
        return NumberOrZero(result?.Data.GetValueOrDefault(DailyBatteriesKey)?.Value);
    }

    private static float NumberOrZero(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
