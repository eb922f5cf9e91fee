namespace Vrel.Domain.Friends;

/// <summary>Fills the rows with players whom the server suggests as friends.</summary>
public sealed class SuggestionsProvider(ICloudScriptProcessor processor, PoolSystem pool, IJsonSerializer serializer)
{
    /// <param name="tabLeft">Cancelled once the rows belong to another tab.</param>
    public async Task ReloadRecommendationList(CancellationToken tabLeft)
    {
        var result = await processor.ExecuteAsync(new("getSuggestedFriends"));
        if (!result.IsSuccessful || tabLeft.IsCancellationRequested)
        {
            return;
        }

        var json = result.CloudScriptResult.FunctionResult
            ?? throw new InvalidDataException("The reply holds no suggested friends.");
        pool.Show(serializer.Deserialize<FriendProfileData[]>(json), PoolSystem.ActionType.Add);
    }
}
