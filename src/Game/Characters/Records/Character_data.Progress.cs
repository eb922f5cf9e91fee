using Newtonsoft.Json;

namespace Vrel.Characters;

// Where a roster record stands against the player's fragments and the progression tables.
public partial class Character_data
{
    [JsonIgnore]
    public bool IsUnlocked => unlockedStatus == UnlockedStatus.Unlocked;

    [JsonIgnore]
    public int LevelCap => PlayFabData.characterMaxLevelData.GetMaxLevelAtRank(rank);

    [JsonIgnore]
    public bool IsAtMaxRank => rank >= RankCosts.maxRank;

    [JsonIgnore]
    public int OwnedFragments => PlayFabData.fragmentInventory.GetFragments(id);

    /// <summary>What recruiting costs, or once recruited the next rank. None at the highest rank.</summary>
    [JsonIgnore]
    public int? FragmentTarget =>
        !IsUnlocked ? RankCosts.RecruitCost
        : IsAtMaxRank ? null
        : RankCosts.fragmentsNeeded[rank];

    /// <summary>Whether the player could recruit the hero, or rank them up, right now.</summary>
    [JsonIgnore]
    public bool HasFragmentsToAdvance => OwnedFragments >= FragmentTarget;
}
