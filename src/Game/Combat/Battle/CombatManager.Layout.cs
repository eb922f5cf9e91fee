/*
 * Builds the whole node tree of a battle and fills in the manager's fields on the way, through the
 * Ref and out arguments. BuildScene makes the manager first, lets Build assemble the field, the
 * spotlight, the HUD and the popups around it, and then adds the PlayFabBattle that works on the
 * two formations. Build attaches the manager to the root last, when its fields have been set. The
 * small builders below it each give one screen, whose buttons lead to Pause, GoBackHome,
 * RetryLevel and StopCombatEndMusic.
 */
namespace Vrel.Combat;

public partial class CombatManager
{
    /// <summary>The scene of a battle that the backend knows about.</summary>
    public static Node[] BuildScene()
    {
        // Made by hand ahead of the tree, because Build is an instance method that writes the
        // nodes it makes into this manager's fields, then hangs the same manager on the root.
        var manager = new CombatManager();
        var battle = manager.Build(region: null, UI_PartySelectionTitle.Build(Kit.Number(out _)));
        // Both formations are null until Build has returned, so PlayFabBattle can only be made
        // after it.
        return [battle.With(new PlayFabBattle(manager.playerFormation, manager.enemyFormation))];
    }

    /// <param name="region">The scenery; null for that of the current chapter.</param>
    /// <param name="title">What the battle is called.</param>
    protected Node Build(string? region, Node title) => Group("Battle",
        Point("Camera").With(new Camera()),
        World(InWorld("Field",
            LayeredBattleBackground.Build(region),
            Formation_View.Build(out playerFormation, enemy: false),
            Formation_View.Build(out enemyFormation, enemy: true),
            DeathExplotions.Build(out deathExplotions))),
        Shade(Palette.Scrim).Named("Spotlight").Sorted(BattleLayers.Spotlight).With(new Entrance()).Hidden()
            .Ref(out backgroundSpecialSkill),
        AllyDeadEffect.Build().Sorted(BattleLayers.CutIn),
        Row(20, Kit.Icon("icons/timer", 110), Kit.Display(("Battle", "time_out"))).Named("TimeOut").Moved(0, 330)
            .Sorted(BattleLayers.CutIn).With(new Entrance { FromScale = 1.8f }).Hidden().Ref(out timeOutCall),
        SpecialSkillAnimationView.Build().Ref(out specialSkillAnimationView),
        Hud(title).Sorted(Layers.Screens).Ref(out hud),
        Curtain.Build(),
        UiShell.Build(EconomyBarSettings.Empty, Pause).Ref(out economyBar),
        PauseMenu.Build(GoBackHome).Ref(out pauseMenuCanvas),
        DefeatScreen().Ref(out defeatCanvas),
        LocalVictoryScreen().Ref(out victoryCanvas),
        ReportFailedPopup().Ref(out reportFailedCanvas),
        Dialogue_View.Build().Ref(out dialogueView),
        Rewards_View.Build().Ref(out rewardsView),
        RateGameView.Build().Ref(out rateGameView),
        ArenaResultPopup.Build(GoBackHome).Ref(out arenaResultPopup),
        ResultExtras().Ref(out resultExtras),
        StatisticsPopup.Build(this).Ref(out statisticsPopup))
        .With(out timeManager).With(new Skills_VFXController()).With(new FloatingTexts()).With(this);

    /// <summary>
    /// Runs as one of Build's arguments, which C# evaluates from left to right, so the formations
    /// that Affinity_View takes by value have been set by the field before it. Moving the HUD ahead
    /// of the field would hand it nulls. A negative offset from the bottom lies below the screen's
    /// edge, so the tray of specials, 120 tall at -260, starts out of sight.
    /// </summary>
    private Node Hud(Node title) => Group("Hud",
        Row(16,
            Kit.IconButton("Pause", out pauseButton, "icons/pause").OnClick(Pause),
            Kit.Pill(title.AtMost(440)).Tall(72))
            .At(Anchor.TopLeft, 28, 22),
        Affinity_View.Build(playerFormation, enemyFormation, gap: 340, top: 8).Ref(out affinityPanel),
        BattleClock.Build(out timeLimitCountdown).At(Anchor.Top),
        ModeToggles.Build().At(Anchor.TopRight, 28, 22),
        Row(10).Named("Specials").Tall(120).Padded(44, 0, 44, 34).Aligned(Anchor.Bottom).On("battle/tray")
            .At(Anchor.Bottom, 0, -260).With(new ActiveSkillsView()));

    // The guide is drawn down to the belt, so she stands on the screen's bottom edge, as in the tutorial, and
    // sinks a little below it so that her sway never lifts the cut into view.
    private Node DefeatScreen() => Kit.Popup("Defeat", GoBackHome,
        Kit.Icon("guide/embarrassed", 440).At(Anchor.BottomLeft, 24, -14)
            .With(new Sway { Shift = new(0, 5), Period = 2.4f }).With(new Entrance { FromOffset = new(0, -120) }),
        Column(20,
            Kit.Display(("Battle", "defeat")).Tinted(Palette.Danger),
            Kit.Panel(0,
                Kit.Body(("Battle", "defeat_hint")).FillWidth().Ref(out defeatHint),
                Kit.Body(("Battle", "time_out_hint")).FillWidth().Ref(out timeOutHint)).Wide(1080),
            Row(32,
                Kit.Button("Home", ("Battle", "home"), Tone.Panel).OnClick(GoBackHome),
                Kit.Button("Roster", out var roster, ("Battle", "roster"), Tone.Secondary).OnClick(StopCombatEndMusic)
                    .With(new Btn_DefeatRoster { m_button = roster }),
                Kit.BigButton("Retry", out _, ("Battle", "retry")).OnClick(RetryLevel)).Padded(0, 30, 0, 0))
            .With(new Entrance { FromScale = 0.8f }));

    /// <summary>
    /// Kept in victoryCanvas, which OnStart hides. ShowVictoryCanvas opens the rewards or a
    /// league's result instead of this screen, but the field is protected, so a derived manager can
    /// open it. Closing it and pressing Continue do the same thing: both go home.
    /// </summary>
    private Node LocalVictoryScreen() => Kit.Popup("LocalVictory", GoBackHome,
        Kit.Confetti(),
        Column(32,
            Combat.CombatStatistics.Build(),
            Kit.BigButton("Continue", out _, ("Battle", "continue")).OnClick(GoBackHome))
            .With(new Entrance { FromScale = 0.8f }));

    /// <summary>
    /// Opened by OnCompleteLevelSuccess when the backend's reply is not accepted, at which point no
    /// progress or reward has been applied. Home needs only one handler, because GoBackHome stops
    /// the end music itself, while Restart has to have it stopped by a handler of its own.
    /// </summary>
    private Node ReportFailedPopup() => Kit.Popup("ReportFailed", GoBackHome,
        Kit.Frame(Kit.Heading(("Battle", "error_title")), 900, close: null,
            Kit.Icon("icons/warning", 140),
            Kit.Body(("Battle", "report_failed")),
            Row(32,
                Kit.Button("Restart", ("Network", "restart"), Tone.Secondary).OnClick(StopCombatEndMusic)
                    .OnClick(() => ApplicationPause.Instance.RestartGame()),
                Kit.Button("Home", ("Battle", "home")).OnClick(GoBackHome))));

    // Shown within whichever result window opens, as a part of it, so that a popup opened from there covers them
    // with it.
    private Node ResultExtras() => Group("ResultExtras",
        Group("Mvp",
            Kit.Rays(Palette.Light.WithAlpha(0.55f), 560),
            Group("Figure").Sized(440).Ref(out victoryMVPCharacterContainer),
            Kit.Pill(Kit.Icon("icons/crown", 48), Kit.Heading(("Battle", "mvp")).Tinted(Palette.Brass)).Tall(72)
                .At(Anchor.Bottom, 0, -56))
            .Sized(440).At(Anchor.Left, 20).With(new Entrance { FromOffset = new(-200, 0) }).Ref(out mvpPanel),
        Kit.Plate("Statistics", out _, Tone.Panel, Kit.Icon("icons/stats", 52), Kit.Number(("Battle", "statistics")))
            .At(Anchor.BottomRight, 32, 28).OnClick(() => statisticsPopup.Active = true))
        .Hidden();
}
