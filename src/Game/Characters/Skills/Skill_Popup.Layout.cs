/*
 * Builds the skill popup's node tree and fills the fields that the rest of the class writes to.
 * The popup object is made first, because the tabs and buttons bind to its methods while the tree
 * is put together. Texts and icons of the skill stay blank here until SetSkillInfo or
 * SetPassiveSkillInfo supplies them.
 */
namespace Vrel.Characters;

public sealed partial class Skill_Popup
{
    private readonly Sprite readyIcon = Assets.Sprite("kit/check");
    private readonly Sprite blockedIcon = Assets.Sprite("kit/lock");

    private SkillLevelButtonView[] levelButtons = [];
    private Label skillName = null!;
    private Label skillDescription = null!;
    private Label skillType = null!;
    private Image skillIcon = null!;
    private Image charPortrait = null!;
    private Node charLocked = null!;
    private Label upgradeCostText = null!;
    private Label upgradeText = null!;
    private Label upgradeBlocker = null!;
    private Label levelRequirement = null!;
    private Button btn_Upgrade = null!;
    private Particles confetti = null!;

    public static Node Build()
    {
        var popup = new Skill_Popup();
        // ToArray runs the query once. The tabs are read twice below, and a lazy query would build
        // a second set, leaving levelButtons in charge of tabs that are not on the screen.
        var tabs = Enumerable.Range(0, Tiers)
            .Select(tier => SkillLevelButtonView.Build(tier, popup.ShowDescriptionForLevel))
            .ToArray();
        // Kept in tier order, so that levelButtons[2] is the tab of level 3;
        // ShowDescriptionForLevel indexes it by tier.
        popup.levelButtons = [.. tabs.Select(tab => tab.Require<SkillLevelButtonView>())];

        var hero = Kit.Icon(out popup.charPortrait, 400)
            .Containing(Kit.Icon("kit/lock", 80).At(Anchor.BottomRight).Ref(out popup.charLocked));
        var levels = Column(0,
            Row(4, tabs).FillWidth().Padded(16, 0),
            Row(28,
                Column(8, Kit.Icon(out popup.skillIcon, 150), Kit.Tag(out popup.skillType).Tinted(Palette.Brass)),
                Column(8,
                    Kit.Body(out popup.skillDescription).Fill().Aligned(Anchor.Left),
                    Kit.Section(out popup.levelRequirement)).Fill().Aligned(Anchor.Left))
                .FillWidth().Tall(320).Padded(32, 24).On("kit/panel-inset")).Wide(900);
        // The button is built with an empty caption, since its text names the next level and is
        // written by RefreshSkillInfo.
        var upgrade = Row(32,
            Kit.Number(out popup.upgradeBlocker).Tinted(Palette.Danger).AtMost(520),
            Row(8, Kit.Icon("icons/skill", 64), Kit.Heading(out popup.upgradeCostText)),
            Kit.Button("Upgrade", out popup.btn_Upgrade, "").Sized(420, 108).Ref(out popup.upgradeText)
                .OnClick(popup.UpgradeSkill)).FillWidth().Tall(108).Aligned(Anchor.Right);

        // The burst must not play on enabling, or it would go off whenever the popup opens;
        // RefreshSkillData plays it after a level is gained.
        return Kit.Popup("SkillPopup", Close,
            Kit.Frame(Kit.Heading(out popup.skillName), 1440, Close, Row(24, hero, levels), upgrade),
            Kit.Confetti().Ref(out popup.confetti).Set<Particles>(burst => burst.PlayOnEnable = false))
            .With(popup);

        void Close() => popup.Show(false);
    }
}
