using Vrel.Model;

namespace Vrel.Workbench.Pace;

/// <summary>All that is had for the asking: daily rewards, mail, idle pay, rushes and friends' batteries.</summary>
internal sealed class Handouts(PlayerAccount account, MissionBoard missions)
{
    private const double VisitSeconds = 8;
    private const int DailyTracks = 3;

    public void Collect()
    {
        for (var type = 0; type < DailyTracks; type++)
        {
            account.Try("ClaimPlayerDailyReward", new { type });
        }

        account.Call("getPlayerMailbox");
        account.Call("claimAllMailRewards");
        account.Call("claimIdleRewards");
        missions.Count(MissionProgressCondition.CLAIM_IDLE_REWARDS);
        foreach (var generatorId in account.Call<SideGenerators>("getIdleGeneratorTimes").idleGeneratorTimes.Keys)
        {
            account.Call("claimIdleGeneratorRewards", new { generatorId });
        }

        GreetFriends();
        account.Spend(5 * VisitSeconds);
    }

    /// <summary>The day's rushes and free rewards, each of which takes a video.</summary>
    public void WatchVideos()
    {
        account.Call("getFreeRewardsData");
        while (account.Try("RushIdleRewards") || account.Try("addFreeRewardsProgress"))
        {
            account.Spend(VisitSeconds);
        }
    }

    /// <summary>Claims the story's milestone at a level that has just been won, if it has one.</summary>
    public void ClaimMilestone(string chapterId, string levelId) =>
        account.Try("ClaimPlayerChapterReward", new { chapterRewardsMode = GameModes.Story, chapterId, levelId });

    private void GreetFriends()
    {
        foreach (var stranger in account.Call("getSuggestedFriends").Take(2))
        {
            account.Try("sendFriendshipRequest", new { friendId = stranger["PlayFabId"] });
        }

        var friendsId = account.Send("GetFriendsList", new { })["Friends"]!.Select(f => f["FriendPlayFabId"]).ToList();
        account.Call("sendMultiBatteries", new { friendsId });
        missions.Count(MissionProgressCondition.SEND_FRIEND_CURRENCY, friendsId.Count);

        // Reading the wallet is what brings in the friends' gifts.
        account.Call("getPlayerInventory");
    }

    private sealed record SideGenerators(Dictionary<string, int> idleGeneratorTimes);
}
