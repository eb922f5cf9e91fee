/*
 * Lays out the offer popup, with the picture on the left and the text, contents, countdown and buy
 * button on the right. The view is created first, so that its fields can be bound through out
 * arguments and its methods to the buttons. It is attached to the root at the end, and the
 * contents row stays empty until ShowDroppables fills it.
 */
namespace Vrel.Store;

public sealed partial class OfferPopUpView
{
    public static Node Build()
    {
        var popUp = new OfferPopUpView();
        var window = Kit.Frame(Kit.Heading(out popUp.itemName), 1280, popUp.ClosePopUp,
            Row(32,
                Group("Art",
                    Kit.Rays(Palette.Brass, 520),
                    Kit.Icon(out popUp.itemImage, 420).With(new Sway { Shift = new(0, 6), Period = 2.4f }),
                    Kit.Sparkles()).Sized(440, 460),
                Column(20,
                    Kit.Body(out popUp.description).FillWidth(),
                    Kit.Inset(0, Row(4).Named("Contents").Ref(out popUp.contentsContainer)).FillWidth(),
                    Row(32, Kit.Countdown(out popUp.timeLeftCountdown), Kit.Section(out popUp.maxPurchases)),
                    Kit.PriceButton(
                        "Buy", out popUp.purchaseButton, out popUp.itemCost, out popUp.costCurrencyIcon,
                        ("Shop", "buy"), Tone.Primary).Sized(480, 112).OnClick(popUp.Purchase)).Wide(690)));
        return Kit.Popup("OfferPopup", popUp.ClosePopUp, window).With(popUp);
    }
}
