using Solmarch;

namespace Vrel.Campaign;

// Nothing is rolled back when the server refuses: the next load of the sets brings its state.
public sealed partial class MissionsProgressionManager
{
    /// <summary>Where the reward of the pending claim flies from.</summary>
    public Node? missionTransformToBeClaimed;

    public delegate void ClaimMissionAction();

    public delegate void UpdateMissionAction();

    public static event ClaimMissionAction? OnMissionClaim;

    public static event UpdateMissionAction? OnMissionUpdate;

    /// <summary>Static, because the first sets arrive before the manager's scene is activated.</summary>
    public static void SetMissionsData(MissionsSet[] sets)
    {
        PlayFabData.missions = sets;
        OnMissionUpdate?.Invoke();
    }

    /// <summary>Applies the server's state of missions, given by set id and then by mission id.</summary>
    public void UpdateProgress(Dictionary<string, Dictionary<string, MissionProgress>> progressData)
    {
        foreach (var (setId, setProgressData) in progressData)
        {
            if (GetMissionsSet(setId) is { } set)
                UpdateProgress(set, setProgressData);
        }
    }

    public void UpdateProgress(MissionsSet missionsSet, Dictionary<string, MissionProgress> setProgressData)
    {
        foreach (var (missionId, progress) in setProgressData)
        {
            if (missionsSet.GetMission(missionId) is not { } mission)
                continue;

            mission.ActiveTierIndex = progress.ActiveTierIndex;
            mission.TotalProgress = progress.TotalProgress;
            mission.Completed = progress.Completed;
        }

        OnMissionUpdate?.Invoke();
    }

    /// <summary>Sends changes that no other request carried.</summary>
    public void UpdateMissionsProgress(List<MissionAddedProgress>? addedProgressionData)
    {
        if (addedProgressionData is { Count: > 0 })
            PlayFabClientAPI.Call("updateMissionsProgress", new { addedProgressionData }, OnProgressReply);
    }

    /// <summary>Claims the mission's active tier or, of a completed mission, the premium reward.</summary>
    public void ClaimMission(string missionId, Node? missionTransform, bool hasBattlePass)
    {
        missionTransformToBeClaimed = missionTransform;
        var mission = GetMission(missionId) ?? throw new KeyNotFoundException($"There is no mission '{missionId}'.");
        int claimedTierIndex = mission.ActiveTierIndex;
        var addedProgressionData = CompleteTier(mission, hasBattlePass);

        Log.Info($"Claim missionId: {missionId}, claimedTierIndex: {claimedTierIndex}");
        foreach (var change in addedProgressionData)
        {
            Log.Info($"missionsAddedProgress: {change.completed}, {change.addedProgress}, {change.newTotalProgress}, "
                + $"{change.newActiveTierIndex}, {change.missionId}");
        }

        PlayFabClientAPI.Call(
            "claimMissionTier", new { missionId, claimedTierIndex, addedProgressionData }, OnClaimReply);
    }

    /// <summary>The local half of a claim: the mission's change, then those of the missions counting it.</summary>
    internal List<MissionAddedProgress> CompleteTier(Mission mission, bool hasBattlePass)
    {
        bool wasCompleted = mission.Completed;
        List<MissionAddedProgress> changes = [mission.CompleteTier(hasBattlePass)];

        // Coming back for the premium reward must not count the same task again.
        if (wasCompleted || GetMissionsSet(mission) is not { } set)
            return changes;

        changes.AddRange(AddProgress(MissionProgressCondition.COMPLETE_MISSION_TIER_FROM_SET, set.id, 1));
        if (mission.Completed)
            changes.AddRange(AddProgress(MissionProgressCondition.COMPLETE_MISSION_FROM_SET, set.id, 1));

        return changes;
    }

    internal void OnClaimReply(ExecuteCloudScriptResult result)
    {
        var code = result.Read<string>("resultCode");
        if (code != PlayFabCloudScriptResult.OK)
        {
            Log.Error($"[Store] ErrorCode while claiming Mission: {code}.");
            return;
        }

        Collect(result.Read<Reward>("reward"), result.Read<Reward>("premiumReward"));
        if (result.Read<PlayerData>("newPlayerData") is { } newData)
            PlayFabData.player.UpdateData(newData);

        OnMissionClaim?.Invoke();
    }

    private static void OnProgressReply(ExecuteCloudScriptResult result)
    {
        var code = result.Read<string>("resultCode");
        if (code == PlayFabCloudScriptResult.OK)
            OnMissionUpdate?.Invoke();
        else
            Log.Error($"[Store] ErrorCode while updating Missions progress: {code}.");
    }

    // Both fly as one, since each flight clears the top bar for its own currencies.
    private void Collect(Reward? reward, Reward? premiumReward)
    {
        var whole = new Reward { playerXP = (reward?.playerXP ?? 0) + (premiumReward?.playerXP ?? 0) };
        RewardsViewer.StackReward(whole, reward, addToPlayerData: true);
        RewardsViewer.StackReward(whole, premiumReward, addToPlayerData: true);
        if (missionTransformToBeClaimed is { IsDestroyed: false } origin)
            VFXCurrencyController.Instance.ShowRewardVFX(whole, origin, VFXAnchorType.Closest);
    }
}
