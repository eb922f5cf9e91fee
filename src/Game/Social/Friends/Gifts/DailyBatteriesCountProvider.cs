/*
 * Reads the daily cap from title data and today's count from the player's read-only data, and
 * keeps the latest of each in a field. The success path and the error callback both write that
 * field, and the public method then returns it, so a caller gets a number after a handled error
 * too.
 */
using System.Globalization;

namespace Vrel.Domain.Friends;

/// <summary>Reads how many batteries the player has been given today, and can be in a day.</summary>
public sealed class DailyBatteriesCountProvider(IPlayFabErrorHandler errorHandler)
{
    public const string MaxBatteriesKey = "max_daily_batteries";
    public const string DailyBatteriesKey = "daily_batteries";

    private const float MaxAfterFailedRead = 30;

    private float maxBatteriesCount;
    private float dailyBatteriesCount;

    public async Task<float> GetMaxBatteriesCount()
    {
        if (await BackendClient.GetTitleDataAsync(new() { Keys = [MaxBatteriesKey] }, OnGetMaxError) is { } read)
        {
            SetMaxBatteriesCount(read);
        }

        return maxBatteriesCount;
    }

    public async Task<float> GetDailyBatteriesCountAsync()
    {
        var request = new GetUserDataRequest { Keys = [DailyBatteriesKey] };
        if (await BackendClient.GetUserReadOnlyDataAsync(request, OnGetDailyError) is { } read)
        {
            UpdateDailyBatteriesCount(read);
        }

        return dailyBatteriesCount;
    }

    /// <summary>
    /// Missing or unreadable text gives 0. The invariant culture reads 2.5 alike on devices that
    /// write decimals with a comma.
    /// </summary>
    private static float NumberOrZero(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void SetMaxBatteriesCount(GetTitleDataResult result) =>
        maxBatteriesCount = NumberOrZero(result.Data.GetValueOrDefault(MaxBatteriesKey));

    private void OnGetMaxError(PlayFabError error)
    {
        errorHandler.Handle<DailyBatteriesCountProvider>(error);
        // Only a failed read gives 30; a successful one without a usable value gives 0.
        maxBatteriesCount = MaxAfterFailedRead;
    }

    private void UpdateDailyBatteriesCount(GetUserDataResult result) =>
        dailyBatteriesCount = NumberOrZero(result.Data.GetValueOrDefault(DailyBatteriesKey)?.Value);

    private void OnGetDailyError(PlayFabError error)
    {
        errorHandler.Handle<DailyBatteriesCountProvider>(error);
        // Replaces the count of an earlier read, so a failure returns 0 and not the old number.
        dailyBatteriesCount = 0;
    }
}
