namespace Vrel.Store;

/// <summary>The pass that opens a mission ladder's premium rewards.</summary>
public sealed class BattlePass
{
    /// <summary>In battle tickets.</summary>
    public int cost;

    public bool purchased;
}
