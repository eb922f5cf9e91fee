/*
 * Searches by PlayFab id or display name and wraps the answer in a FriendData, in which a failed
 * call and an unknown account both read as not found.
 */
namespace Helmbright.Backend;

/// <summary>Looks up another player's account.</summary>
public sealed class PlayerAccountFinder(IPlayFabErrorHandler errorHandler)
{
    public async Task<FriendData> SearchPlayerAsync(PlayFabPlayerIdType playFabPlayerIdType, string id)
    {
        var request = new GetAccountInfoRequest
        {
            PlayFabId = playFabPlayerIdType == PlayFabPlayerIdType.PlayFabId ? id : null,
            TitleDisplayName = playFabPlayerIdType == PlayFabPlayerIdType.TitleDisplayName ? id : null,
        };
        var result = await BackendClient.GetAccountInfoAsync(request, ReportUnlessNotFound);
        return new FriendData(result?.AccountInfo, result?.AccountInfo is not null);
    }

    /// <summary>
    /// An unknown account is an ordinary answer to a search, so it is kept from the error handler.
    /// </summary>
    private void ReportUnlessNotFound(PlayFabError error)
    {
        if (error.Error != PlayFabErrorCode.AccountNotFound)
        {
            errorHandler.Handle<PlayerAccountFinder>(error);
        }
    }
}
