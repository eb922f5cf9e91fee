/*
 * Lays out the pass confirmation and fills the popup's fields as it goes. The confirm button hides
 * the window here, while OnCreate adds the action that announces the choice, so one press does
 * both.
 */
namespace Vrel.Store;

public sealed partial class BattlePassConfirmationPopup
{
    public static Node Build() => Kit.Window<BattlePassConfirmationPopup>(
        "BattlePassConfirmation", ("Shop", "pass_title"), 860, popup => popup.Hide(), popup =>
        [
            Group("Art", Kit.Rays(Palette.Brass, 380), Kit.Icon("icons/pass", 220), Kit.Sparkles()).Sized(360, 280),
            Kit.Body(("Shop", "pass_text")).FillWidth(),
            Kit.Pill(Kit.Icon(out popup.imageCurrency, 48), Kit.Heading(out popup.txtCurrency)),
            Kit.Button("Confirm", out popup.btnConfirm, ("Shop", "pass_unlock")).Wide(380).OnClick(popup.Hide),
        ]);
}
