using Solmarch;

namespace Vrel.Social;

/// <summary>Fetches and claims the daily login rewards, and keeps the latest reply in the cache.</summary>
public sealed partial class DailyRewardsService
{
    public delegate void DailyRewardsAction(DailyRewardsData dailyRewards);

    public delegate void DailyRewardAction(Reward? reward);

    public event DailyRewardsAction? OnDailyRewardsRefreshed;

    /// <summary>Comes before the refresh of the same reply.</summary>
    public event DailyRewardAction? OnDailyRewardClaimed;

    /// <summary>A claim was refused, or got no answer.</summary>
    public event Action? OnClaimFailed;

    public static DailyRewardsService Instance => field ??= new();

    public void GetPlayerDailyRewards() => PlayFabClientAPI.Call("GetPlayerDailyRewards", null, result =>
    {
        if (result.TryAccept(out DailyRewardsData? data))
        {
            PlayFabData.dailyRewards = data;
            OnDailyRewardsRefreshed?.Invoke(data);
        }
    });

    /// <param name="type">A <see cref="UI_DailyRewards_View.DailyRewardType"/>.</param>
    public void ClaimPlayerDailyReward(int type) => PlayFabClientAPI.ExecuteCloudScript(
        new() { FunctionName = "ClaimPlayerDailyReward", FunctionParameter = new { type } },
        OnClaimReply,
        OnClaimError);

    private void OnClaimReply(ExecuteCloudScriptResult result)
    {
        if (!NetworkingIssuesManager.Instance.IsSessionValid(result) || !result.TryAccept(out DailyRewardsData? data))
        {
            OnClaimFailed?.Invoke();
            return;
        }

        PlayFabData.dailyRewards = data;
        OnDailyRewardClaimed?.Invoke(data.rewardToBeClaimed);
        OnDailyRewardsRefreshed?.Invoke(data);
    }

    private void OnClaimError(PlayFabError error)
    {
        OnClaimFailed?.Invoke();
        PlayFabManager.OnError(error);
    }
}
