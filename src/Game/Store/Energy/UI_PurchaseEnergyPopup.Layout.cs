/*
 * Lays out the energy popup and fills its private fields through out arguments, so SetData may
 * only run on a popup that was built here. The popup object is made first because the buttons need
 * its methods, and it joins the tree last.
 */
namespace Vrel.Store;

public sealed partial class UI_PurchaseEnergyPopup
{
    public static Node Build()
    {
        var popup = new UI_PurchaseEnergyPopup();
        var window = Kit.Frame(Kit.Heading(out popup.eneryTypeTitle), 900, popup.ClosePopup,
            Group("Art", Kit.Rays(Palette.Energy, 320), Kit.Icon(out popup.energyImage, 180)).Sized(320, 230),
            Kit.Inset(0, Kit.Body(out popup.energyTypeText).FillWidth()).FillWidth(),
            Row(14, Kit.Number(out popup.energyTypeLoads), Kit.Caption((GroupId, "energy_loads"))),
            Kit.PriceButton(
                "Refill", out popup.buyEnergyButton, out popup.energyTypeLoadsPrice, out _, (GroupId, "energy_refill"))
                .Wide(440).OnClick(popup.PurchaseEnergyLoadButtonPress));
        return Kit.Popup("EnergyPopup", popup.ClosePopup, window).With(popup);
    }
}
