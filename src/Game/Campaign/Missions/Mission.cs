using System.Globalization;
using Helmbright.Localization;
using Newtonsoft.Json;

namespace Vrel.Campaign;

/// <summary>Something that the game counts, with a reward at each of its tiers.</summary>
public class Mission
{
    public const string CompleteStoryChapterId = "achi_complete_story_chapter";

    /// <summary>Also the item of the "Missions" texts that describes it.</summary>
    public string id = "";

    /// <summary>Shown when the texts have no description.</summary>
    public string title = "";

    public bool locked;
    public MissionUnlockCondition unlockCondition;
    public MissionProgressCondition progressCondition;
    public string? gameModeId;

    /// <summary>A chapter's id or, when the mission counts one level, that level's id.</summary>
    public string? chapterId;

    public string? missionSetId;
    public string? trait;
    public string? requiredCompletedMissionSet;

    /// <summary>At least one, by rising requirement.</summary>
    public MissionTier[] tiers = [];

    public bool limitProgressOnLastTier;
    public bool IsPremiumClaimable;

    /// <summary>Whether the last claim was made with the battle pass.</summary>
    public bool premiumRewardClaimed;

    public delegate void UpdateProgressAction();

    public event UpdateProgressAction? OnUpdateProgress;

    public int ActiveTierIndex { get; set; }

    public int TotalProgress { get; set; }

    /// <summary>The last tier has been claimed.</summary>
    public bool Completed { get; set; }

    [JsonIgnore]
    public MissionTier ActiveTier => tiers[ActiveTierIndex];

    [JsonIgnore]
    public int CurrentTierRequirement => ActiveTier.requiredProgress;

    [JsonIgnore]
    public bool IsCurrentTierCompleted => TotalProgress >= CurrentTierRequirement;

    [JsonIgnore]
    public bool Claimable => IsCurrentTierCompleted && !Completed;

    [JsonIgnore]
    public bool IsOnLastTier => ActiveTierIndex >= tiers.Length - 1;

    /// <summary>Tiers are cumulative, so this is the share of the whole requirement. It can pass 1.</summary>
    [JsonIgnore]
    public float CurrentTierProgressProportion => (float)TotalProgress / CurrentTierRequirement;

    [JsonIgnore]
    public int CurrentTierProgress => ActiveTierIndex == 0 ? TotalProgress : TotalProgress - CurrentTierRequirement;

    /// <summary>Never moves the tier: only a claim does.</summary>
    public void AddProgress(int progress)
    {
        TotalProgress = Math.Max(0, TotalProgress + progress);
        if (limitProgressOnLastTier && IsOnLastTier && IsCurrentTierCompleted)
            TotalProgress = tiers[^1].requiredProgress;

        OnUpdateProgress?.Invoke();
    }

    public void SetProgress(int progress) => AddProgress(progress - TotalProgress);

    /// <summary>Claims the active tier. On a completed mission it only records the premium claim.</summary>
    public MissionAddedProgress CompleteTier(bool hasBattlePass)
    {
        IncreaseTier();
        premiumRewardClaimed = hasBattlePass;
        OnUpdateProgress?.Invoke();

        return new MissionAddedProgress
        {
            missionId = id,
            newTotalProgress = TotalProgress,
            newActiveTierIndex = ActiveTierIndex,
            completed = Completed,
            premiumRewardClaimed = hasBattlePass,
        };
    }

    public void IncreaseTier()
    {
        if (!IsCurrentTierCompleted)
            throw new InvalidOperationException("Current Tier not completed.");

        if (IsOnLastTier)
            Completed = true;
        else
            ActiveTierIndex++;
    }

    public string GetDescription(ILocalizationService localizationService)
    {
        if (string.IsNullOrEmpty(id))
            throw new InvalidOperationException("Mission id must be set");

        // One text serves every story chapter's achievement: the chapter's number ends the id.
        var (item, argument) = id.Contains(CompleteStoryChapterId)
            ? (CompleteStoryChapterId, id[(id.LastIndexOf('_') + 1)..])
            : (id, CurrentTierRequirement.ToString(CultureInfo.InvariantCulture));

        try
        {
            return localizationService.Item("Missions", item).Replace("{0}", argument);
        }
        catch (KeyNotFoundException)
        {
            return title;
        }
    }

    /// <summary>Whether a report with this key is meant for the mission. Unkeyed conditions match no key.</summary>
    public bool HasKey(string key) => progressCondition switch
    {
        MissionProgressCondition.COMPLETE_FIGHT_IN_GAME_MODE => gameModeId == key,
        MissionProgressCondition.COMPLETE_CHAPTER or MissionProgressCondition.COMPLETE_LEVEL => chapterId == key,
        MissionProgressCondition.RECRUIT_CHARACTERS_WITH_TRAIT => trait == key,
        MissionProgressCondition.COMPLETE_MISSION_FROM_SET
            or MissionProgressCondition.COMPLETE_MISSION_TIER_FROM_SET => missionSetId == key,
        _ => false,
    };
}
