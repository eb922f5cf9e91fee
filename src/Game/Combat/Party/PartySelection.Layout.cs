/*
 * Builds the node tree of the party screen and hands its parts to the components that drive it.
 * BuildScene creates PartySelection and PartyDragAndDrop, builds the battlefield, and then lets
 * Summary, Tray and RefusedPopup add the interface. The builders fill the fields of the screen
 * through out parameters, so the order of construction matters.
 */
namespace Vrel.Combat;

public sealed partial class PartySelection
{
    private const float TrayHeight = 236;

    // In world units. It lifts the near row's feet clear of the tray.
    private const float CameraDrop = 0.4f;

    public static Node[] BuildScene()
    {
        // Both components go on the same node below, as PartyDragAndDrop looks up PartySelection
        // on its own node when it is created.
        var (screen, dragging) = (new PartySelection(), new PartyDragAndDrop());
        var title = new LocalizableItem { GroupId = "Party", ItemId = "title" };
        // Assigns both formations. Summary and Affinity_View receive them as arguments, so
        // building the field any later would pass them null.
        var field = World(InWorld("Field",
            LayeredBattleBackground.Build(),
            dragging.BuildFloor(),
            Formation_View.Build(out screen.playerFormation, enemy: false),
            Formation_View.Build(out screen.enemyFormation, enemy: true)));
        return
        [
            Point("Camera").Moved(0, -CameraDrop).With(new Camera()),
            UiShell.Build(EconomyBarSettings.For(EconomyBarLayout.PartySelection, title), screen.GoBackHome)
                .Ref(out screen.economyBarController)
                .Do(_ => screen.economyBarController.homeButton.OnClick(screen.GoToHomeScreen)),
            Curtain.Build(),
            Group("PartySelection",
                field,
                Group("Interface", screen.Summary(), screen.Tray()).Sorted(Layers.Screens),
                Affinity_View.Build(screen.playerFormation, screen.enemyFormation, gap: 590, top: 8)
                    .Sorted(Layers.Screens),
                Dialogue_View.Build().Ref(out screen.dialogueView),
                screen.RefusedPopup().Ref(out screen.refusedPopup))
                .With(screen).With(dragging),
        ];
    }

    private Node Summary() => Column(6,
        Column(-2,
            UI_PartySelectionTitle.Build(Kit.Number(out _).Tinted(Palette.Brass).AtMost(480)),
            UI_PowerLabel.Build(playerFormation, enemyFormation))
            .Sized(540, 122).Padded(30, 0, 30, 18).On("battle/plate"),
        TraitsRequirements_View.Build(out traitsRequirementsView))
        .Named("Summary").At(Anchor.Top).With(new Entrance { FromOffset = new(0, 60) });

    /// <summary>
    /// The tray is 236 + 24 = 260 high and placed at -24 from the bottom, so its lowest 24 lie past
    /// the edge and TrayHeight is what stays in view.
    /// </summary>
    private Node Tray() => Row(24,
        PartySelectionContainer.Build(this, out UIContainer),
        Kit.Plate("Fight", out battleButton, Tone.Primary,
            Kit.Title(out battleButtonText),
            Row(4, Kit.Icon(out energyIcon, 48), Kit.Heading(out energyNeeded)).Padded(12, 4).On("kit/price-well"))
            .Sized(380, 136).OnClick(StartLevel))
        .Named("Tray").Tall(TrayHeight + 24).FillWidth(-24, -24).Padded(40, 8, 56, 26).On("kit/panel-dark")
        .At(Anchor.Bottom, 0, -24).Blocking().With(new Entrance { FromOffset = new(0, -120) });

    private Node RefusedPopup()
    {
        return Kit.Popup("StartRefused", Close,
            Kit.Frame(Kit.Heading(("Battle", "error_title")), 900, Close,
                Kit.Icon("icons/warning", 140),
                Kit.Body(("Party", "start_refused")),
                Kit.Button("Ok", ("Party", "ok")).OnClick(Close)));

        // Reads the field only on a press, when BuildScene has stored the popup in it; while the
        // popup is being built it is still unset.
        void Close() => refusedPopup.Active = false;
    }
}
