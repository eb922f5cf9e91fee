/*
 * Holds two cached numbers, the friend count and the cap, and reads each from the backend when it
 * is first needed. UpdateFriendsCountSignal forces a new count, while the cap is kept.
 * GetFriendsCount ends by raising the event, so listeners hear of cached answers as well as fresh
 * ones. A failed read goes to the error handler and leaves a fallback value.
 */
using System.Globalization;

namespace Vrel.Domain.Friends;

/// <summary>How many friends the player has, and may have.</summary>
public sealed class FriendsCountProvider : IDisposable
{
    public const string MaxFriendsKey = "max_friends";

    private const int DefaultMaxFriends = 30;

    private readonly IPlayFabErrorHandler errorHandler;
    private readonly ISignalBus signalBus;
    /// <summary>
    /// Identifies the subscription: the handler is a lambda, so Dispose could not name it
    /// otherwise.
    /// </summary>
    private readonly int updateFriendsCountSignalHashCode;
    private int currentFriendsCount;
    private int maxFriendsCount = DefaultMaxFriends;
    private bool isCurrentFriendsCached;
    private bool isMaxFriendsCached;

    public FriendsCountProvider(IPlayFabErrorHandler errorHandler, ISignalBus signalBus)
    {
        this.errorHandler = errorHandler;
        this.signalBus = signalBus;
        // Nobody awaits this count. Its result reaches the listeners through
        // OnFriendsCountUpdated.
        updateFriendsCountSignalHashCode =
            signalBus.Subscribe<UpdateFriendsCountSignal>(_ => GetFriendsCount(clearCache: true).Forget());
    }

    public event Action<(int Current, int Max)>? OnFriendsCountUpdated;

    /// <param name="clearCache">Counts the friends again. The cap is read only once.</param>
    public async Task<(int Current, int Max)> GetFriendsCount(bool clearCache)
    {
        if (!isMaxFriendsCached)
        {
            await ReadMaxFriendsCount();
        }

        // The first call counts even without clearCache, as nothing has been read yet.
        if (clearCache || !isCurrentFriendsCached)
        {
            await ReadCurrentFriendsCount();
        }

        var counts = (currentFriendsCount, maxFriendsCount);
        OnFriendsCountUpdated?.Invoke(counts);
        return counts;
    }

    public void Dispose() => signalBus.Unsubscribe<UpdateFriendsCountSignal>(updateFriendsCountSignalHashCode);

    private async Task ReadMaxFriendsCount()
    {
        var request = new GetTitleDataRequest { Keys = [MaxFriendsKey] };
        if (await BackendClient.GetTitleDataAsync(request, SetMaxFriendsCountError) is { } read)
        {
            SetMaxFriendsCount(read);
        }

        // Set after a failed read too, so the default of 30 then stays for as long as this object
        // lives.
        isMaxFriendsCached = true;
    }

    private async Task ReadCurrentFriendsCount()
    {
        var request = new GetFriendsListRequest { IncludeFacebookFriends = false, IncludeSteamFriends = false };
        if (await BackendClient.GetFriendsListAsync(request, SetCurrentFriendsCountError) is { } read)
        {
            SetCurrentFriendsCount(read);
        }

        // Also set after a failure: the count is then 0 until a call with clearCache reads it
        // again.
        isCurrentFriendsCached = true;
    }

    /// <summary>
    /// A missing key gives null, which does not parse. So "50" gives 50, while a missing or
    /// non-numeric value gives 30.
    /// </summary>
    private void SetMaxFriendsCount(GetTitleDataResult result) => maxFriendsCount =
        int.TryParse(result.Data.GetValueOrDefault(MaxFriendsKey), CultureInfo.InvariantCulture, out var max)
            ? max
            : DefaultMaxFriends;

    private void SetMaxFriendsCountError(PlayFabError error)
    {
        errorHandler.Handle<FriendsCountProvider>(error);
        maxFriendsCount = DefaultMaxFriends;
    }

    private void SetCurrentFriendsCount(GetFriendsListResult result) => currentFriendsCount = result.Friends.Count;

    private void SetCurrentFriendsCountError(PlayFabError error)
    {
        errorHandler.Handle<FriendsCountProvider>(error);
        currentFriendsCount = 0;
    }
}
