/*
 * Builds a warning window with two buttons and resets the progress only when the player confirms.
 * Show opens it, while the window's close action and the cancel button just hide it.
 */
namespace Vrel.App;

/// <summary>Asks before it wipes the player's progress.</summary>
public sealed class ResetProgressPopup : Component
{
    public static Node Build() =>
        Kit.Window<ResetProgressPopup>("ResetProgressPopup", ("Settings", "reset"), 920, view => view.Hide(), view =>
        [
            Kit.Icon("icons/warning", 150),
            Kit.Body(("Settings", "reset_warning")),
            Row(32,
                Kit.Button("ConfirmReset", ("Settings", "reset_confirm"), Tone.Danger).Wide(360).OnClick(view.Confirm),
                Kit.Button("KeepProgress", ("Settings", "reset_cancel")).Wide(360).OnClick(view.Hide)),
        ]);

    public void Show() => Node.Active = true;

    private void Hide() => Node.Active = false;

    private void Confirm()
    {
        // Hidden before the reset starts, so the question is gone by then.
        Hide();
        PlayFabManager.ResetAllProgress();
    }
}
