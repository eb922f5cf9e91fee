/*
 * Builds the whole node tree of a fighter from a rig. Build creates the components first and fills
 * their fields through out and Ref arguments while the nodes are being made, then attaches them to
 * the root. Overhead is an instance method because it fills the fighter's own HUD fields in the
 * same way. The order of the expressions therefore matters: a field must be filled before a later
 * one reads it.
 */
namespace Vrel.Combat;

public sealed partial class CharacterIA
{
    /// <summary>The side of a fighter's square on the field.</summary>
    public const float FigureSize = 280;

    /// <summary>Bodies are drawn between the ground and the bars, from here up by their depth.</summary>
    private const int BodyOrder = -7;

    /// <summary>A fighter placed by its feet, in canvas units.</summary>
    public static Node Build(Rig rig)
    {
        var style = FighterStyle.Of(rig.Name);
        // Converts the rig's height to canvas units: a rig half as tall as Rig.Side comes out at
        // 140. The overhead panel, the touch area and the combat text are placed or sized by it.
        var height = rig.Height * FigureSize / Rig.Side;
        var fighter = new CharacterIA
        {
            basicAttack_clip = style.Basic.Clip,
            specialAttack_clip = style.Special.Clip,
            extendedRankStarSprite = Assets.Sprite(RankStars.ExtendedStar),
        };
        // Made ahead of the tree so that its nodes can be stored in them, and attached to the root
        // only at the end.
        var (resizer, input, signs) = (new CharacterResizer(), new CharacterIA_EventsHandler(), new ConditionSigns());
        var popups = fighter.popupsHandler = CharacterPopupsHandler.Styled();

        // Everything in here fades and vanishes with the body, since CharacterIA_Vehicle acts on
        // this node. The shadow and the overhead panel lie outside it, so Kill has to hide them
        // itself. The aura stays hidden until ShowAsBoss, and the stars and bubble until
        // ConditionSigns shows them.
        var body = Point("Body",
            Point("Streaks", Picture("battle/streaks").Moved(-200, 110)).Hidden().Ref(out var streaks),
            Flipbook.Looping("effects/aura").Hidden().Ref(out fighter.boss_aura),
            Figure(out fighter.skeleton, FigureSize, rig.Name),
            Flipbook.Looping("effects/stun").Moved(0, height - 260).Hidden().Ref(out signs.stars),
            Kit.Icon("battle/bubble", 270).Moved(0, 115).Do(bubble => bubble.Alpha = 0.65f)
                .With(new Sway { Swell = 0.03f }).Hidden().Ref(out signs.bubble))
            .Sorted(BodyOrder).With(out fighter.m_vehicle);
        var motion = new FighterMotion(fighter, style, body) { streaks = streaks };

        // The children are evaluated before the With calls, and the skeleton was already filled in
        // with the body, so FighterAnimator.Create can use it. Health, energy and animator are set
        // before the fighter and its animation events are attached, because their OnEnable methods
        // subscribe to them. The shadow is sorted one below the body, at -8.
        return Point(rig.Name,
            fighter.Overhead(resizer).Moved(0, height + 6),
            Kit.Icon("kit/shadow", 190).Containing(Picture(out fighter.sideRing, "battle/stand"))
                .Sorted(BodyOrder - 1).Ref(out fighter.char_shadow),
            body,
            Group("Touch").Sized(170, height).At(Anchor.Bottom).With(out input.interactableArea),
            Flipbook.Once("effects/hit").Sorted(BattleLayers.Missiles).Hidden().Ref(out fighter.fx_hit),
            Point("Effects", Skills_VFXController.skillVFXPrefab.Build().Ref(out fighter.skillEffectSlot)),
            Point("CombatText").Moved(0, height + 56)
                .Ref(out popups.ui_combatTextSpawnPos).Ref(out resizer.combatText),
            Point("StatusText").Moved(0, 14).Scaled(0.66f)
                .Ref(out popups.ui_conditionTextSpawnPos).Ref(out resizer.statusText))
            .With(fighter.m_animator = FighterAnimator.Create(fighter.skeleton, style))
            .With(out fighter.myHealth).With(out fighter.myEnergy).With(out fighter.m_hitEffects)
            .With(fighter).With(new CharacterIA_AnimationEvents(fighter))
            .With(popups).With(resizer).With(input).With(signs).With(motion);
    }

    /// <summary>
    /// Stores three panels in the resizer, and Build adds the two text points. Resize goes through
    /// all five, so none may be left unset.
    /// </summary>
    private Node Overhead(CharacterResizer resizer) => Point("Overhead",
        Column(-2,
            HealthBar.Build(out healthBar).Sized(116, 22),
            EnergyBar.Build(out energyBar).Sized(116, 15))
            .Named("Bars").At(Anchor.Bottom).Ref(out resizer.barsPanel),
        Row(2).Named("Conditions").At(Anchor.Bottom, 0, 37)
            .Ref(out ui_skillConditions).Ref(out resizer.conditionsPanel),
        Column(-4,
            Kit.Tag(out ui_requiredText, ("Party", "required")).Tinted(Palette.Brass).Hidden(),
            RankStars.Build(26).Ref(out ui_rankPanel),
            Row(4, Kit.Icon(out ui_ElementSprite, 36), Kit.Tag(out ui_levelText), Kit.Icon(out ui_ClassSprite, 32))
                .Tall(46).Padded(10, 0, 12, 2).On("kit/pill"))
            .Named("Info").At(Anchor.Bottom, 0, -10).Ref(out ui_characterInfoPanel).Ref(out resizer.infoPanel))
        .With(uiCanvas = new Canvas(DefaultCanvasOrder));
}
