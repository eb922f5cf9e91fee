/*
 * Keeps in one place the strings by which rules look conditions up, and the text keys and colours
 * of their popups.
 */
namespace Vrel.Combat;

/// <summary>The ids of the conditions that rules ask for, and the "Battle" texts that go with them.</summary>
public static class ConditionUtils
{
    /// <summary>
    /// The stun and shield ids are also class names that StandardCondition.Create matches. The
    /// other ids here have no arm there, so they become plain markers.
    /// </summary>
    public const string StunCondition = "StunCondition";
    public const string ShieldCondition = "ShieldCondition";
    public const string TauntCondition = "TauntCondition";
    public const string BlindCondition = "BlindCondition";
    public const string CurseCondition = "CurseCondition";
    public const string BlockHealCondition = "BlockHealCondition";
    public const string ImmunityCondition = "ImmunityCondition";
    public const string ReduceHealCondition = "ReduceHealCondition";

    public const string ABSORB_TEXT = "absorb";
    public const string MISSED_TEXT = "missed";
    public const string Cursed = "cursed";
    public const string Heal_Blocked = "heal_blocked";
    public const string Immune = "immune";

    public static readonly Color ABSORB_COLOR = Color.White;
    public static readonly Color MISSED_COLOR = Color.White;
}
