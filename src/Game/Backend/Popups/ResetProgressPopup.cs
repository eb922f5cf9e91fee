/*
 * Builds a confirmation window whose Erase button leads through Confirm to
 * PlayFabManager.ResetAllProgress, while Cancel and the window's close only hide it. Nothing is
 * erased before that second press.
 */
namespace Vrel.Backend;

/// <summary>Asks before all progress is erased.</summary>
public sealed class ResetProgressPopup : Component
{
    public static Node Build() =>
        Kit.Window<ResetProgressPopup>("ResetProgress", ("Account", "reset_title"), 920, popup => popup.Hide(), popup =>
        [
            Kit.Icon("icons/trash", 160),
            Kit.Body(("Account", "reset_message")),
            Row(32,
                Kit.Button("Erase", ("Account", "reset_confirm"), Tone.Danger).OnClick(popup.Confirm),
                Kit.Button("Cancel", ("Account", "cancel"), Tone.Secondary).OnClick(popup.Hide)).Padded(0, 12, 0, 0),
        ]);

    public void Show() => Node.Active = true;

    private void Hide() => Node.Active = false;

    private void Confirm()
    {
        // Hidden first, so the question is gone before the reset starts its own work.
        Hide();
        PlayFabManager.ResetAllProgress();
    }
}
