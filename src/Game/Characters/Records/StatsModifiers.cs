namespace Vrel.Characters;

/// <summary>A multiplier for each battle stat.</summary>
public class StatsModifiers
{
    public float damage = 1f;
    public float armor = 1f;
    public float magicRes = 1f;
    public float health = 1f;
}
