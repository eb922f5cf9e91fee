/*
 * Presents a recruit on the shared stage, with a portrait as the crest and current stats in the
 * right wing. Build creates the view and its nodes together, and Load then fills them for one
 * hero. LoadStats is called from within the base Load, after charData is set.
 */
namespace Vrel.Characters;

/// <summary>Welcomes a hero who has just been recruited.</summary>
public sealed class NewCharacterInfo_View : HeroShowcase
{
    private Image imgPortrait = null!;
    private Label power = null!;
    private Label health = null!;
    private Label damage = null!;
    private Label armor = null!;
    private Label magicRes = null!;

    public static Node Build()
    {
        // Created before the nodes, because the out arguments below store them in its fields.
        var view = new NewCharacterInfo_View();
        var stats = Kit.Panel(12,
            HeroStats.Line(HeroStats.Power, Kit.Title(out view.power).Tinted(Palette.Brass)),
            Kit.Divider(),
            HeroStats.Line(HeroStats.Health, Kit.Heading(out view.health)),
            HeroStats.Line(HeroStats.Attack, Kit.Heading(out view.damage)),
            HeroStats.Line(HeroStats.Armor, Kit.Heading(out view.armor)),
            HeroStats.Line(HeroStats.MagicRes, Kit.Heading(out view.magicRes))).Wide(520);
        return view.Stage("NewHero", ("Roster", "new_hero"), Kit.Icon(out view.imgPortrait, 180), stats);
    }

    public override void Load(Character_data character)
    {
        base.Load(character);
        // The base class does not know the crest, so the portrait is set here on each Load.
        imgPortrait.Sprite = character.FirstPortrait;
        Sounds.Play("effects/reveal");
    }

    protected override void LoadStats()
    {
        // In a draft with known settings this is the drafted power, while the four stats below
        // still use the hero's own level and rank.
        power.Text = charData.Power.ToFormattedString();
        health.Text = charData.Health.ToFormattedString();
        damage.Text = charData.Damage.ToFormattedString();
        armor.Text = charData.Armor.ToFormattedString();
        magicRes.Text = charData.MagicRes.ToFormattedString();
    }
}
