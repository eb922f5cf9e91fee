namespace Vrel.Backend;

public sealed partial class UI_NetworkingErrorPopup
{
    public static Node Build() =>
        Kit.Window<UI_NetworkingErrorPopup>("NetworkingError", ("Network", "title"), 920, close: null, popup =>
        [
            Kit.Icon("icons/warning", 160),
            Kit.Body(("Network", "unknown_error")).Ref(out popup.errorText),
            Row(32,
                Kit.Button("Exit", ("Network", "exit"), Tone.Panel).OnClick(popup.ExitGame),
                Kit.Button("Restart", ("Network", "restart")).OnClick(popup.RestartGame)).Padded(0, 12, 0, 0),
        ]).Set<Modal>(modal => modal.Layer = Layers.Errors);
}
