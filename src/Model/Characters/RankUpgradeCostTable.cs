using Newtonsoft.Json;

namespace Vrel.Model;

/// <summary>The fragment prices of one rarity. The row of rarity r stands at index r - 1.</summary>
public class RankUpgradeCostTable
{
    public CharacterRarity rarity;

    /// <summary>The rank at which a character is recruited.</summary>
    public int minRank = 1;

    public int maxRank = 14;

    /// <summary>Entry R is the price of going from rank R to R + 1.</summary>
    public int[] fragmentsNeeded = new int[14];

    [JsonIgnore]
    public int RecruitCost => fragmentsNeeded[minRank - 1];
}
