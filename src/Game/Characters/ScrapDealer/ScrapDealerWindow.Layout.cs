/*
 * Builds the dealer's window: candidates on the left, the machine with preview, countdown and
 * payment on the right, and a help popup on top. Build creates the component first, so that the
 * parts can fill its fields and call its Close, and attaches it last, when OnCreate can find those
 * parts to wire them. The window starts hidden, with shade and body transparent, for Show to fade
 * in.
 */
using Vrel.Presentation.Characters;

namespace Vrel.Characters;

public sealed partial class ScrapDealerWindow
{
    private const string Texts = "ScrapDealer";

    private readonly Template<SelectableCharacterItemView> characterResetPrefab =
        new(SelectableCharacterItemView.BuildSelectable);

    private Graphic backgroundImage = null!;
    private Node windowGroup = null!;
    private Label remainingResetsText = null!;
    private Node charactersContainer = null!;
    private Node nobodyPanel = null!;
    private Node chooseHint = null!;
    private Node activePanel = null!;
    private Node resetPanel = null!;
    private SelectedCharacterView selectedCharacterView = null!;
    private ResourcesProvider resourcesProvider = null!;
    private ResetTimeCounter resetTimeCounter = null!;
    private ResetPaymentProcess resetPaymentProcess = null!;

    public static Node Build()
    {
        var window = new ScrapDealerWindow();
        // Made before the frame because the info button opens it. It stays outside the "Body"
        // group, so the window's fade does not apply to it.
        var help = Help();
        var frame =
            Kit.Frame(Kit.Heading((Texts, "title")), 1560, window.Close, Row(32, window.Heroes(), window.Machine()))
            .Overlaid(Kit.IconButton("Info", "icons/help", Tone.Secondary).At(Anchor.TopLeft, -14, -14)
                .OnClick(() => help.Active = true));
        return Group("ScrapDealerWindow",
            Shade(Palette.Ink.WithAlpha(0)).Ref(out window.backgroundImage),
            Group("Body", frame).Faded(0).Ref(out window.windowGroup),
            help)
        .Blocking().With(new Modal { Close = window.Close }).Hidden().With(window);
    }

    private static Node Help()
    {
        // Dismiss captures this variable before the popup exists. That works because it is read
        // when a button is pressed, by which time the assignment below has been made.
        Node help = null!;
        return help = Kit.Popup("ScrapDealerHelp", Dismiss, Kit.Frame(Kit.Heading(("Help", "title")), 1000, Dismiss,
            Kit.Body((Texts, "help")),
            Kit.Button("GotIt", ("Help", "got_it")).OnClick(Dismiss)));

        void Dismiss() => help.Active = false;
    }

    private static Node Wheels()
    {
        // The same array gives the group its children and WheelsRotation the nodes it works on, so
        // a wheel added here reaches both.
        Node[] wheels = [Wheel(120).Moved(-20, 24), Wheel(80).Moved(46, -42)];
        return Group("Wheels", wheels).Sized(170, 190).With(new WheelsRotation(wheels));

        static Node Wheel(float size) => Kit.Icon("icons/settings", size).Tinted(Palette.Brass);
    }

    /// <summary>
    /// The list and the "nobody" panel share one space; UpdateView shows the panel when there are
    /// no candidates.
    /// </summary>
    private Node Heroes() => Column(12,
        Kit.Section((Texts, "heroes")),
        Group("Candidates",
            Kit.List(out _,
                Grid(4, new(SelectableCharacterItemView.TileSize), 10).Aligned(Anchor.TopLeft)
                    .Ref(out charactersContainer))
                .Fill(24, 16, 12, 16),
            Column(16, Kit.Icon("icons/heroes", 130).Faded(0.8f), Kit.Body((Texts, "nobody")).Wide(520))
                .Ref(out nobodyPanel))
            .Sized(684, 660).On("kit/panel-inset"));

    /// <summary>
    /// The order of the rows matters beyond the looks. Arguments are evaluated from top to bottom,
    /// and ResetPaymentProcess.Build takes the selectedCharacterView that the first row fills; with
    /// "Offer" placed above it, the payment would be given null.
    /// </summary>
    private Node Machine() => Column(16,
        Row(8,
            Group("Dealer", Figure(out var dealer, 300, "gullbandit").Pinned(Anchor.Bottom, 0, 6)).Sized(290, 260)
                .Do(_ => dealer.Play("Idle")),
            SelectedCharacterView.Build().Ref(out selectedCharacterView),
            Wheels()),
        Kit.Section((Texts, "refund")),
        Group("Preview",
            ResourcesProvider.Build().Ref(out resourcesProvider),
            Kit.Caption((Texts, "choose")).Wide(600).Ref(out chooseHint)).FillWidth().Tall(180).On("kit/panel-inset"),
        Row(10,
            Kit.Caption((Texts, "resets_left")),
            Kit.Number(out remainingResetsText),
            Spacer(),
            ResetTimeCounter.Build(out resetTimeCounter)).FillWidth().Tall(52),
        Group("Offer",
            ResetPaymentProcess.Build(selectedCharacterView).Ref(out resetPaymentProcess).Ref(out activePanel),
            Kit.Body((Texts, "closed")).Fill().Hidden().Ref(out resetPanel)).FillWidth().Tall(104))
        .Wide(730);
}
