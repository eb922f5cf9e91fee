namespace Vrel.Combat;

/// <summary>What a skill does at one level.</summary>
public class SkillTier
{
    /// <summary>Shown as it stands when the tier has no <see cref="itemId"/>.</summary>
    public string description = "Default description";

    /// <summary>The item of the "Skills" texts that holds the description's format.</summary>
    public string itemId = "";

    public DamageSkillEffect[] damageEffects = [];
    public HealSkillEffect[] healingEffects = [];
    public ApplyConditionSkillEffect[] applyConditionEffects = [];

    /// <summary>The effects in the order in which they resolve.</summary>
    public SkillEffect[] Effects() => [.. damageEffects, .. healingEffects, .. applyConditionEffects];

    /// <summary>The tier of a level. A level beyond the data takes the last tier.</summary>
    internal static SkillTier At(SkillTier[] tiers, int level, string kind, string name)
    {
        int index = Math.Max(0, level - 1);
        if (index < tiers.Length)
            return tiers[index];

        Log.Warning($"{kind} '{name}' is at Level {level} but its data only has info for {tiers.Length} levels.");
        return tiers[^1];
    }
}
