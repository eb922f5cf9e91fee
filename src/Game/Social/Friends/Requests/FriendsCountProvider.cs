using System.Globalization;

namespace Vrel.Domain.Friends;

/// <summary>How many friends the player has, and may have.</summary>
public sealed class FriendsCountProvider : IDisposable
{
    public const string MaxFriendsKey = "max_friends";

    private const int DefaultMaxFriends = 30;

    private readonly IPlayFabErrorHandler errorHandler;
    private readonly ISignalBus signalBus;
    private readonly int updateFriendsCountSignalHashCode;
    private int? currentFriendsCount;
    private int? maxFriendsCount;

    public FriendsCountProvider(IPlayFabErrorHandler errorHandler, ISignalBus signalBus)
    {
        this.errorHandler = errorHandler;
        this.signalBus = signalBus;
        updateFriendsCountSignalHashCode =
            signalBus.Subscribe<UpdateFriendsCountSignal>(_ => GetFriendsCount(clearCache: true).Forget());
    }

    public event Action<(int Current, int Max)>? OnFriendsCountUpdated;

    /// <param name="clearCache">Counts the friends again. The cap is read only once.</param>
    public async Task<(int Current, int Max)> GetFriendsCount(bool clearCache)
    {
        maxFriendsCount ??= await ReadMaxFriendsCount();
        if (clearCache || currentFriendsCount is null)
        {
            currentFriendsCount = await ReadCurrentFriendsCount();
        }

        var counts = (currentFriendsCount.Value, maxFriendsCount.Value);
        OnFriendsCountUpdated?.Invoke(counts);
        return counts;
    }

    public void Dispose() => signalBus.Unsubscribe<UpdateFriendsCountSignal>(updateFriendsCountSignalHashCode);

    private async Task<int> ReadMaxFriendsCount()
    {
        var result = await BackendClient.GetTitleDataAsync(
            new() { Keys = [MaxFriendsKey] }, errorHandler.Handle<FriendsCountProvider>);
        return int.TryParse(result?.Data.GetValueOrDefault(MaxFriendsKey), CultureInfo.InvariantCulture, out var max)
            ? max
            : DefaultMaxFriends;
    }

    private async Task<int> ReadCurrentFriendsCount()
    {
        var request = new GetFriendsListRequest { IncludeFacebookFriends = false, IncludeSteamFriends = false };
        var result = await BackendClient.GetFriendsListAsync(request, errorHandler.Handle<FriendsCountProvider>);
        return result?.Friends.Count ?? 0;
    }
}
