/*
 * Shows one hero's stats in a window over the screen. Build makes the window and fills the fields,
 * SetData writes a hero's values and then shows it, and the window's own action hides it. The
 * labels are a copy taken at that moment, so a later change to the hero needs another SetData.
 */
namespace Vrel.Characters;

/// <summary>A hero's full sheet of stats.</summary>
public sealed class Stats_Popup : Component
{
    private Image portrait = null!;
    private Node charLocked = null!;
    private Label charName = null!;
    private Label health = null!;
    private Label physicalAttack = null!;
    private Label magicalPower = null!;
    private Label armor = null!;
    private Label magicResistance = null!;
    private Label criticalChance = null!;
    private Label criticalDmg = null!;
    private Label tenacity = null!;

    /// <summary>
    /// The last argument gets the new popup and returns its content, which is how the out arguments
    /// reach the private fields.
    /// </summary>
    public static Node Build() => Kit.Window<Stats_Popup>(
        "StatsPopup", (HeroStats.TextGroup, "stats"), 1160, popup => popup.Hide(), popup =>
        [
            Row(32,
                Column(0,
                    Kit.Icon(out popup.portrait, 420)
                        .Containing(Kit.Icon("kit/lock", 88).At(Anchor.BottomRight).Ref(out popup.charLocked)),
                    Kit.Heading(out popup.charName).AtMost(420)),
                Kit.Inset(8,
                    HeroStats.Line(HeroStats.Health, Kit.Number(out popup.health)),
                    HeroStats.Line(HeroStats.PhysicalAttack, Kit.Number(out popup.physicalAttack)),
                    HeroStats.Line(HeroStats.MagicAttack, Kit.Number(out popup.magicalPower)),
                    HeroStats.Line(HeroStats.Armor, Kit.Number(out popup.armor)),
                    HeroStats.Line(HeroStats.MagicRes, Kit.Number(out popup.magicResistance)),
                    HeroStats.Line(HeroStats.CriticalChance, Kit.Number(out popup.criticalChance)),
                    HeroStats.Line(HeroStats.CriticalDamage, Kit.Number(out popup.criticalDmg)),
                    HeroStats.Line(HeroStats.Tenacity, Kit.Number(out popup.tenacity))).Wide(590)),
        ]);

    public void SetData(Character_data character)
    {
        charName.Text = character.Name;
        health.Text = character.Health.ToFormattedString();
        // Both kinds of attack are listed, whereas the profile screen shows just the one of the
        // hero's damage type.
        physicalAttack.Text = HeroStats.Damage(character, DamageType.Physical);
        magicalPower.Text = HeroStats.Damage(character, DamageType.Magical);
        armor.Text = character.Armor.ToFormattedString();
        magicResistance.Text = character.MagicRes.ToFormattedString();
        criticalChance.Text = HeroStats.Percent(character.criticalChance);
        criticalDmg.Text = HeroStats.Percent(character.criticalDamageMultiplier);
        tenacity.Text = HeroStats.Percent(character.tenacity);
        portrait.Sprite = Assets_ReferencesManager.Instance.GetCharacterProfilePortrait(character);
        charLocked.Active = !character.IsUnlocked;
        // Comes last, so the window doesn't open on the previous hero's values.
        Show();
    }

    public void Show() => Node.Active = true;

    /// <summary>
    /// Only the node is turned off; the labels keep their text until the next SetData.
    /// </summary>
    public void Hide() => Node.Active = false;
}
