/*
 * Lays out the new day's window, with buttons for leaving and restarting, and stores its panel for
 * ShowNewDayPopup and RestartGame to switch.
 */
namespace Vrel.Backend;

public sealed partial class UI_NewDayResetPopup
{
    // It must be able to open over a tutorial, and under the error popup.
    private const int Layer = Layers.Errors - 10;

    /// <summary>
    /// The Exit label comes from the "Network" texts, shared with the error popup, so rewording it
    /// there changes it here too.
    /// </summary>
    public static Node Build() => Group<UI_NewDayResetPopup>("NewDay", popup =>
    [
        Kit.Popup("NewDayPopup", close: null, Kit.Frame(Kit.Heading(("NewDay", "title")), 920, close: null,
            Group("Dawn", Kit.Rays(Palette.Light, 300).Faded(0.6f), Kit.Icon("icons/calendar", 160)).Sized(300, 230),
            Kit.Body(("NewDay", "message")),
            Row(32,
                Kit.Button("Exit", ("Network", "exit"), Tone.Panel).OnClick(popup.ExitGame),
                Kit.Button("Restart", ("NewDay", "continue")).Wide(360).OnClick(popup.RestartGame))
                .Padded(0, 12, 0, 0)))
            .Set<Modal>(modal => modal.Layer = Layer).Ref(out popup.panel),
    ]);
}
