/*
 * Carries mission progress from the client's manager to the backend and claims finished tiers.
 * Count passes an event to the manager and queues the progress that comes back in unsent, which
 * Send delivers in one request. ClaimAll sends, reloads the missions and claims until nothing is
 * claimable, and each claim counts as progress itself.
 */
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Model;
using static Vrel.Model.MissionProgressCondition;

namespace Vrel.Workbench.Pace;

/// <summary>Reports to the missions by the client's own rules, and claims them.</summary>
internal sealed class MissionBoard(PlayerAccount account)
{
    private const double ClaimSeconds = 2;

    private readonly List<MissionAddedProgress> unsent = [];
    /// <summary>
    /// Stays true once the purchase succeeds; until then every ClaimAll tries it again.
    /// </summary>
    private bool hasPass;

    private static MissionsProgressionManager Manager => MissionsProgressionManager.Instance;

    public void Count(MissionProgressCondition condition, int amount = 1) =>
        unsent.AddRange(Manager.AddProgress(condition, amount));

    public void Count(MissionProgressCondition condition, string key) =>
        unsent.AddRange(Manager.AddProgress(condition, key, 1));

    public void Load() => PlayFabData.missions = account.Call<Missions>("getMissions").missions;

    public void ClaimAll()
    {
        unsent.AddRange(Manager.SetProgress(REACH_PLAYER_LEVEL, account.State.PlayerLevel));
        unsent.AddRange(Manager.SetProgress(RECRUIT_CHARACTERS, account.State.Heroes.Count));
        // Sent before Load, which replaces the local missions with the backend's, so that those
        // include the queued progress.
        Send();
        Load();
        hasPass = hasPass || account.Try("PurchaseBattlePass", new { battlePassId = "renown_pass" });
        foreach (var set in PlayFabData.missions)
        {
            // Searched afresh after each claim, because completing a tier changes the mission and
            // a mission may have several tiers to claim.
            while (Manager.RemoveLockedMissions(set.missions).Find(mission => mission.Claimable) is { } mission)
            {
                Claim(set, mission);
            }
        }

        // Delivers what the last claim has counted.
        Send();
    }

    private void Claim(MissionsSet set, Mission mission)
    {
        // An earlier claim may have queued progress that this tier depends on, so the backend
        // hears of it first.
        Send();
        account.Call("claimMissionTier", new { missionId = mission.id, claimedTierIndex = mission.ActiveTierIndex });
        account.Spend(ClaimSeconds);
        mission.CompleteTier(hasPass);
        Count(COMPLETE_MISSION_TIER_FROM_SET, set.id);
        if (mission.Completed)
        {
            Count(COMPLETE_MISSION_FROM_SET, set.id);
        }
    }

    private void Send()
    {
        if (unsent.Count > 0)
        {
            account.Call("updateMissionsProgress", new { addedProgressionData = unsent });
            unsent.Clear();
        }
    }
}
