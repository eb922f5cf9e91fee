/*
 * Lays out the error window and fills the fields that SetError works with. The label carries one
 * LocalizableItem for each message, and SetError copies the ItemId of the chosen one to it.
 */
namespace Vrel.Backend;

public sealed partial class UI_NetworkingErrorPopup
{
    public static Node Build() => Group<UI_NetworkingErrorPopup>("NetworkingErrors", popup =>
    [
        Kit.Popup("NetworkingError", close: null, Kit.Frame(Kit.Heading(("Network", "title")), 920, close: null,
            Kit.Icon("icons/warning", 160),
            Kit.Body(("Network", "unknown_error")).Ref(out popup.errorText)
                .With(popup.networkErrorLocalizableItem = Message("network_error"))
                .With(popup.sessionErrorLocalizableItem = Message("session_error"))
                .With(popup.unknownErrorLocalizableItem = Message("unknown_error")),
            Row(32,
                Kit.Button("Exit", ("Network", "exit"), Tone.Panel).OnClick(popup.ExitGame),
                Kit.Button("Restart", ("Network", "restart")).OnClick(popup.RestartGame)).Padded(0, 12, 0, 0)))
            .Set<Modal>(modal => modal.Layer = Layers.Errors).Ref(out popup.popupPanel),
    ]);

    /// <summary>
    /// SetError copies only the ItemId, never the GroupId, so every message must stay in the
    /// "Network" group that the label starts with.
    /// </summary>
    private static LocalizableItem Message(string itemId) => new() { GroupId = "Network", ItemId = itemId };
}
