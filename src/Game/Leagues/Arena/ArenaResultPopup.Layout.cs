/*
 * Lays out the popup that ends an arena battle: the outcome on top, then the MVP's figure beside a
 * victory or a defeat panel. Both panels are built at once and have the same size, and SetData
 * activates one and deactivates the other. The one goHome action serves both the popup itself and
 * its continue button.
 */
namespace Vrel.Leagues;

public sealed partial class ArenaResultPopup
{
    private Label txt_result = null!;
    private Label txt_defeatRank = null!;
    private Label txt_oldRank = null!;
    private Label txt_newRank = null!;
    private Node victoryPanel = null!;
    private Node defeatPanel = null!;
    /// <summary>
    /// Holds the figure alone, apart from the glow and the crown, because SetMVP destroys
    /// everything in it before it shows another.
    /// </summary>
    private Node victoryMVPCharacterContainer = null!;

    public static Node Build(Action goHome)
    {
        var popup = new ArenaResultPopup();
        return Kit.Popup("ArenaResult", goHome, Kit.Frame(Kit.Heading(("Home", "arena")), 1120, close: null,
            Kit.Display(out popup.txt_result),
            Row(32,
                Group("MVP",
                    Kit.Icon("kit/glow", 460).Tinted(Palette.Light).Faded(0.35f),
                    Group("Figure").Ref(out popup.victoryMVPCharacterContainer),
                    Kit.Pill(Kit.Icon("icons/crown", 44), Kit.Number(("Arena", "mvp")))
                        .At(Anchor.Bottom, 0, -20)).Sized(420),
                popup.Victory().Ref(out popup.victoryPanel),
                popup.Defeat().Ref(out popup.defeatPanel)).Padded(0, 0, 0, 20),
            Kit.BigButton("Continue", out _, ("Arena", "continue")).OnClick(goHome))).With(popup);
    }

    /// <summary>
    /// The new rank comes in after a delay and from twice its size, so the old one above the arrow
    /// is seen first.
    /// </summary>
    private Node Victory() => Kit.Inset(12,
        Kit.Number(out txt_oldRank).Tinted(Palette.Muted),
        Kit.Icon("kit/arrow-down", 64).Tinted(Palette.Action).With(new Sway { Shift = new(0, 5) }),
        Kit.Section(("Arena", "new_rank")),
        Kit.Display(out txt_newRank).Tinted(Palette.Light).With(new Entrance { FromScale = 2, Delay = 0.35f }))
        .Named("Victory").Sized(520, 380).Overlaid(Kit.Confetti());

    private Node Defeat() => Kit.Inset(16,
        Kit.Icon("icons/shield", 110),
        Kit.Heading(out txt_defeatRank).AtMost(460),
        Kit.Body(("Arena", "defeat_note")).FillWidth()).Named("Defeat").Sized(520, 380);
}
