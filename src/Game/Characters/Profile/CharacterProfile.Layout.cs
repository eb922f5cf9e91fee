/*
 * Builds the node tree of the hero screen and keeps the nodes and labels that the rest of the
 * class fills. Build makes the view, then the sheet on the right, then the hero on the dais, and
 * wraps them with the popups in one hidden root that Show later turns on. The helpers hand their
 * controls back through out arguments, so the fields are null until Build has run. Where controls
 * share a place, SetAction and SetOtherStats choose which of them show.
 */
namespace Vrel.Characters;

public sealed partial class CharacterProfile
{
    /// <summary>The workshop's dais, from the middle of the screen.</summary>
    private static readonly Vector2 Dais = new(-440, -316);

    /// <summary>
    /// The root that carries this component, so turning it on in Show also enables the view.
    /// </summary>
    private Node charProfileCanvas = null!;
    private Label charName = null!;
    private Label level = null!;
    private Label maxLevel = null!;
    private Label charClass = null!;
    private Label power = null!;
    private Label rarityName = null!;
    private Label traits = null!;
    private Image elementIcon = null!;
    private Image classIcon = null!;
    private Image rarityBackground = null!;

    private Label health = null!;
    private Label damage = null!;
    private Label magicalPower = null!;
    private Label armor = null!;
    private Label magicRes = null!;
    /// <summary>
    /// Filled from the values at this level and the next one, or with MAX at the top level.
    /// </summary>
    private Label nextHealth = null!;
    private Label nextDamage = null!;
    private Label nextArmor = null!;
    private Label nextMagicRes = null!;
    private Label criticalChance = null!;
    private Label tenacity = null!;
    private Label criticalDmg = null!;
    /// <summary>
    /// The two lines share one slot and one gain label; SetOtherStats shows the line of the hero's
    /// damage type.
    /// </summary>
    private Node physicalLine = null!;
    private Node magicalLine = null!;

    private Image shardPortrait = null!;
    private Image frameShard = null!;
    private Image backShard = null!;
    private Image img_charLocked = null!;
    private Image img_shardLocked = null!;
    private Rank_View rankView = null!;
    /// <summary>
    /// SetAction turns on at most one of these three buttons: recruit needs a locked hero, rank-up
    /// an unlocked one, and search a hero who is short of fragments.
    /// </summary>
    private Button btn_recruit = null!;
    private Button btn_search = null!;
    private Button btn_rankUp = null!;
    private Label notInStore = null!;
    private Node panel_msgRecruit = null!;
    private Label msgRecruit = null!;

    private Skills_View skillsView = null!;
    private LevelUp infoLevelUp = null!;
    /// <summary>
    /// Made by LevelUp.Build along with the level-up panel, but hung beside the hero. OnEnable and
    /// Browse hide it, so that one hero's gains don't stay up for another.
    /// </summary>
    private Node increasedStats = null!;
    private Particles levelSparks = null!;
    private CharacterPortraitProfileView portraitView = null!;
    private Node browseButtons = null!;

    /// <summary>The screen, with the popups that open over it.</summary>
    public static Node Build(out CharacterProfile view, CharactersCollectionController controller)
    {
        view = new CharacterProfile { charCollectionController = controller };
        // Built ahead of the sheet, which passes the popup on to the skills view, yet placed after
        // the sheet in the group below.
        var skillWindow = Skill_Popup.Build().Ref(out Skill_Popup skillPopup);
        // Must run before Hero: LevelUp.Build sets increasedStats in here, and Hero puts that node
        // at GainsSpot. Were the sheet built inside the group, after Hero, the field would still
        // be null.
        var sheet = view.Sheet(skillPopup);
        return Group("HeroProfile",
            Kit.Backdrop("scenes/workshop"),
            view.Hero().Moved(Dais.X, Dais.Y),
            sheet.At(Anchor.BottomRight, 32, 24).With(new Entrance { FromOffset = new(80, 0) }),
            Stats_Popup.Build().Ref(out view.stats_popup),
            skillWindow,
            NewCharacterInfo_View.Build().Ref(out view.newCharInfo),
            CharacterRankUp_View.Build().Ref(out view.rankUpView))
        .Blocking().Sorted(Layers.Screens).Hidden().Ref(out view.charProfileCanvas)
        .With(view).WithTopBar(EconomyBarLayout.Roster, ("Roster", "hero"));
    }

    /// <summary>
    /// Offsets in here count from the dais, so the name at (0, 672) stands at (-440, 356) from the
    /// middle of the screen.
    /// </summary>
    private Node Hero() => Point("Hero",
        CharacterPortraitProfileView.Build(out portraitView, this),
        Point("Sparks").Moved(0, 120).With(levelSparks = LevelSparks()),
        Column(6,
            Row(14, Kit.Icon(out elementIcon, 68), Kit.Title(out charName).AtMost(620)),
            Row(12,
                Group("Rarity", Picture(out rarityBackground, "kit/bar-fill").Fill(), Kit.Tag(out rarityName))
                    .Sized(180, 40),
                Kit.Icon(out classIcon, 44),
                Kit.Tag(out charClass)))
            .Named("Name").Moved(0, 672),
        Kit.Icon(out img_charLocked, 96, "kit/lock").Moved(230, 50),
        Point("GainsSpot", increasedStats).Moved(310, 440),
        Point("Browse",
            Kit.IconButton("PreviousHero", "kit/arrow-left").Moved(-440, 0).OnClick(ShowPrevious),
            Kit.IconButton("NextHero", "kit/arrow-right").Moved(440, 0).OnClick(ShowNext))
            .Moved(0, 260).Ref(out browseButtons),
        Fragments().Moved(0, -142));

    /// <summary>
    /// The rank-up button, the search plate and the notice take turns in the same 320 of width. For
    /// a locked hero with enough fragments none of them shows, as the recruit button is in the
    /// sheet.
    /// </summary>
    private Node Fragments() => Row(16,
        Kit.Portrait(out shardPortrait, out frameShard, out backShard, 116).Containing(
            Kit.Icon("icons/fragment", 48).At(Anchor.BottomRight, -6, -2),
            Kit.Icon(out img_shardLocked, 44, "kit/lock").At(Anchor.TopLeft, -4, -2)),
        Rank_View.Build(out rankView),
        Kit.Button("RankUp", out btn_rankUp, (HeroStats.TextGroup, "rank_up"), Tone.Brass).Wide(320).OnClick(RankUp)
            .Overlaid(Kit.Sparkles()),
        Kit.Plate("FindFragments", out btn_search, Tone.Secondary,
            Kit.Icon("icons/search", 48),
            Kit.Heading((HeroStats.TextGroup, "search")).AtMost(210)).Wide(320).OnClick(Search),
        Kit.Caption(out notInStore, (HeroStats.TextGroup, "not_in_store")).Sized(320, 100))
        .Named("Fragments").Tall(132).Padded(20, 0, 24, 0).On("kit/panel-dark");

    /// <summary>
    /// The Attack and Action groups each hold two children in one place: the physical or magical
    /// line, and the level-up panel or the recruit message. The unused one must be turned off, or
    /// both would show at once.
    /// </summary>
    private Node Sheet(Skill_Popup skillPopup) => Kit.Panel(14,
        Row(10,
            Kit.Section((HeroStats.TextGroup, "level")),
            Row(0, Kit.Title(out level)).Named("HeroLevel"),
            Kit.Number("/").Tinted(Palette.Muted),
            Kit.Number(out maxLevel).Tinted(Palette.Muted),
            Spacer(),
            Kit.Icon(HeroStats.Power.Icon, 56),
            Kit.Title(out power).Tinted(Palette.Brass),
            Kit.IconButton("Stats", "icons/stats").Scaled(0.85f).OnClick(OpenStatsPopup)).FillWidth().Tall(68),
        Kit.Inset(0,
            Gaining(HeroStats.Line(HeroStats.Health, Kit.Number(out health)), out nextHealth),
            Gaining(
                Group("Attack",
                    HeroStats.Line(HeroStats.PhysicalAttack, Kit.Number(out damage)).Ref(out physicalLine),
                    HeroStats.Line(HeroStats.MagicAttack, Kit.Number(out magicalPower)).Ref(out magicalLine)),
                out nextDamage),
            Gaining(HeroStats.Line(HeroStats.Armor, Kit.Number(out armor)), out nextArmor),
            Gaining(HeroStats.Line(HeroStats.MagicRes, Kit.Number(out magicRes)), out nextMagicRes),
            Row(0,
                Minor(HeroStats.CriticalChance, out criticalChance),
                Minor(HeroStats.CriticalDamage, out criticalDmg),
                Minor(HeroStats.Tenacity, out tenacity)).FillWidth().Padded(0, 10, 0, 0)).Padded(24, 14).FillWidth(),
        Row(12,
            Kit.Section((HeroStats.TextGroup, "skills")),
            Kit.Caption(out traits).Fill().Aligned(Anchor.Right)).FillWidth().Tall(38),
        Skills_View.Build(out skillsView, skillPopup),
        Group("Action",
            LevelUp.Build(out infoLevelUp, out increasedStats),
            Row(20,
                Kit.Body(out msgRecruit).Fill(),
                Kit.BigButton("Recruit", out btn_recruit, ("Roster", "recruit")).Wide(400).OnClick(Recruit))
                .Fill().Ref(out panel_msgRecruit)).Tall(128))
        .Sized(840, 930);

    /// <summary>
    /// The gain has a fixed width, so the stat beside it doesn't shift when the text changes from a
    /// number to MAX.
    /// </summary>
    private static Node Gaining(Node line, out Label gain) =>
        Row(8, line, Kit.Tag(out gain).Tinted(Palette.Action).Wide(104).Aligned(Anchor.Right)).FillWidth().Tall(50);

    private static Node Minor(HeroStats.Stat stat, out Label value) =>
        Column(0, Kit.Caption(stat.Name).Sized(225, 34), Kit.Tag(out value)).FillWidth();

    /// <summary>
    /// Nothing plays when the node is enabled; CelebrateLevel emits the sparkles itself.
    /// </summary>
    private static Particles LevelSparks() => new()
    {
        Sprite = Assets.Sprite("kit/sparkle"),
        PlayOnEnable = false,
        Size = (28, 70),
        Speed = (400, 1100),
        Direction = (35, 145),
        Drag = 2,
        Life = (0.5f, 1),
        Colors = [Palette.White, Palette.Light, Palette.Energy, Palette.Action],
    };
}
