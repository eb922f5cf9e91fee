namespace Vrel.Combat;

/// <summary>The shares that one tier of affinity adds to the damage and health multipliers.</summary>
public sealed class AffinityBonus(float damage, float health)
{
    public readonly float damage = damage;
    public readonly float health = health;
}
