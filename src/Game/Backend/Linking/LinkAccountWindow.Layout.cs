/*
 * Builds the account conflict popup: a card for this device's account beside one for the other
 * account, and a cancel button below. Building also fills the window's label, button and panel
 * fields through out arguments and Ref, and the window's logic works on those.
 */
namespace Vrel.Presentation.Settings;

public sealed partial class LinkAccountWindow
{
    /// <summary>
    /// The popup is handed Cancel rather than Hide, so this way out also returns to the device's
    /// account first and is ignored while an operation runs.
    /// </summary>
    public static Node Build() => Group<LinkAccountWindow>("LinkAccount", window =>
    [
        Kit.Popup("LinkAccountWindow", window.Cancel,
            Kit.Frame(Kit.Heading(("Account", "conflict_title")), 1240, close: null,
                Kit.Body(("Account", "conflict_message")),
                Row(32,
                    AccountCard("local", "icons/home", out window.localLevelText, out window.localPlayerIdText,
                        Kit.Button("UseLocal", out window.useLocalAccountButton, ("Account", "use_local"))),
                    AccountCard("cloud", "icons/link", out window.cloudLevelText, out window.cloudPlayerIdText,
                        Kit.Button(
                            "UseCloud", out window.useCloudAccountButton, ("Account", "use_cloud"), Tone.Secondary))),
                Kit.SmallButton("Cancel", out window.cancelButton, ("Account", "cancel"), Tone.Panel).Wide(260)))
            .Ref(out window.panel),
    ]);

    /// <summary>
    /// The side is spliced into the text keys: "local" reads local_account and local_effect, so
    /// another side would need both entries.
    /// </summary>
    private static Node AccountCard(string side, string icon, out Label level, out Label playerId, Node choice) =>
        Kit.Inset(14,
            Row(12, Kit.Icon(icon, 56), Kit.Heading(("Account", $"{side}_account"))),
            Row(16, Kit.Section(("Account", "level")), Kit.Display(out level)).Tall(110),
            Kit.Body(out playerId).Plain().Tall(44),
            Kit.Caption(("Account", $"{side}_effect")).Tall(72),
            choice).Wide(548);
}
