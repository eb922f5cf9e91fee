namespace Vrel.Model;

/// <summary>How stats and power grow. The order of the single-precision steps is part of the rule.</summary>
public static class StatFormulas
{
    public const float RARITY_MOD = 1000f;
    public const float RANK_MOD = 0.05f;

    public static float RankStatsMod(int rank) => (rank - 1) * RANK_MOD;

    public static int Stat(int level, float baseValue, float multiplier, float exponential, int rank, float modifier)
    {
        float growth = multiplier / 100f * level;
        float exponent = exponential / 100f + RankStatsMod(rank) * level / RARITY_MOD;
        float value = modifier * (MathF.Pow(growth, exponent) + baseValue - 1f);
        return (int)value + 10 * rank;
    }

    /// <summary>Only the exponentials weigh in; bases, multipliers and modifiers do not.</summary>
    public static int Power(
        int damageExponential,
        int healthExponential,
        int armorExponential,
        int magicResExponential,
        int level,
        int rank,
        int skillLevelSum)
    {
        float weight = 0.35f * damageExponential + 0.35f * healthExponential
            + 0.15f * armorExponential + 0.15f * magicResExponential;
        return (int)MathF.Floor(weight * ((0.1f * rank + 1f) * level) + skillLevelSum * rank * level);
    }
}
