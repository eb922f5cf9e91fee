namespace Vrel.Characters;

/// <summary>An authored edition of the fragment prices. The game charges by the backend's.</summary>
public sealed class RankUpgradeData
{
    public RankUpgradeCostTable[] rarityTables = [];
}
