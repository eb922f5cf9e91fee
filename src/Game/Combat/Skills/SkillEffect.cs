namespace Vrel.Combat;

/// <summary>One thing that a skill does, and to whom.</summary>
public abstract class SkillEffect
{
    public EffectTarget target;

    /// <summary>Rolled once for each use, for all targets together.</summary>
    public float resolveChance = 1f;

    /// <summary>Heals and positive conditions choose among the user's side, all else among the opponents.</summary>
    public enum EffectTarget
    {
        FIRST = 0,
        SELF = 1,
        WEAKEST = 2,
        LAST = 3,
        RANDOM = 4,
        RANDOM_ALLY = 5,
        RANDOM_ENEMY = 6,
        ROW_ATTACKER = 10,
        ROW_FIRST = 11,
        ROW_SECOND = 12,
        COL_ATTACKER = 13,
        COL_FIRST = 14,
        COL_SECOND = 15,
        COL_THIRD = 16,
        ALL = 20,
        HIGHEST_ATTACK = 30,
        HIGHEST_HEALTH = 31,
        HIGHEST_ARMOR = 32,
        HIGHEST_MAGIC_RES = 33,
        HIGHEST_DEFENSE_DEPENDING_ON_ATTACKER = 34,
        HIGHEST_DEFENSE_VALUE = 35,
        HIGHEST_COMBINED_DEFENSE_VALUES = 36,
        HIGHEST_MAX_HEALTH = 37,
    }

    /// <summary>Whether it is meant for the user's own side.</summary>
    internal virtual bool IsFriendly => false;

    /// <summary>Does nothing to a target that is missing or dead.</summary>
    public abstract void ResolveEffect(CharacterIA attacker, CharacterIA? target);

    internal static CharacterIA?[] TargetsOf(IEnumerable<SkillEffect> effects, CharacterIA attacker) =>
        [.. effects.SelectMany(effect => CombatManager.Instance.GetTargetsForAttackersSkillEffect(attacker, effect))];

    internal bool RollChance() => Rng.Value < resolveChance;
}
