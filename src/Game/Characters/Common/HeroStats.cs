/*
 * Holds what the hero screens share for showing stats: the key and icon of each one, the
 * formatting of values, and the row that sets them out. Callers pick a Stat, directly or through
 * AttackOf, and hand it to Line with value nodes they have built. Nothing here keeps state, so
 * values must be formatted anew when a character changes.
 */
using System.Globalization;

namespace Vrel.Characters;

/// <summary>How the hero screens name, picture and write a stat.</summary>
internal static class HeroStats
{
    public const string TextGroup = "CharacterProfile";

    public static readonly Stat Power = new("power", "icons/stat-power");
    public static readonly Stat LevelCap = new("max_level", "icons/experience");
    public static readonly Stat Health = new("health", "icons/stat-health");
    public static readonly Stat Attack = new("attack", "icons/stat-damage");
    public static readonly Stat PhysicalAttack = new("physical_attack", "icons/stat-damage");
    public static readonly Stat MagicAttack = new("psychical_attack", "icons/stat-magic");
    public static readonly Stat Armor = new("armor", "icons/stat-armor");
    public static readonly Stat MagicRes = new("psychical_res", "icons/stat-magic-res");
    public static readonly Stat CriticalChance = new("critical_chance", "icons/swords");
    public static readonly Stat CriticalDamage = new("critical_damage", "icons/skull");
    public static readonly Stat Tenacity = new("tenacity", "icons/shield");

    /// <summary>
    /// Any damage type other than Magical gets the physical stat.
    /// </summary>
    public static Stat AttackOf(Character_data character) =>
        character.damageType == DamageType.Magical ? MagicAttack : PhysicalAttack;

    /// <summary>The character's damage if it is of that type, and otherwise 0.</summary>
    public static string Damage(Character_data character, DamageType type) =>
        (character.damageType == type ? character.Damage : 0).ToFormattedString();

    /// <summary>
    /// Takes a fraction, not a percentage: 0.125 becomes 12.5 and 0.5 becomes 50, with the decimal
    /// sign of the player's culture.
    /// </summary>
    public static string Percent(float share) => string.Create(CultureInfo.CurrentCulture, $"{share * 100:0.##} %");

    /// <summary>
    /// From 100 to 130 this writes (+30).
    /// </summary>
    public static string Gain(int from, int to) => $"(+{(to - from).ToFormattedString()})";

    /// <summary>A line of a sheet: the stat's icon and name, then its values at the right.</summary>
    public static Node Line(Stat stat, params Node[] values) =>
        Row(12, [Kit.Icon(stat.Icon, 44), Kit.Body(stat.Name).Fill().Aligned(Anchor.Left), .. values])
            .Named(stat.Item).FillWidth().Tall(50);

    public sealed record Stat(string Item, string Icon)
    {
        /// <summary>
        /// The item serves as the text key here and as the row's node name in Line.
        /// </summary>
        public Words Name => (TextGroup, Item);
    }
}
