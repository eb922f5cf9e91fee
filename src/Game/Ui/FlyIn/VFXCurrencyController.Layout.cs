namespace Vrel.Ui;

public sealed partial class VFXCurrencyController
{
    public static Node Build(EconomyBarController bar) => Group<VFXCurrencyController>("FlyIns", controller =>
    [
        Point("Origin").Ref(out controller.defaultOrigin),

        // What has no place in the bar goes to the player's portrait.
        Point("Target").At(Anchor.TopLeft, 96, 84).Ref(out controller.defaultTarget),
    ])
    .Set<VFXCurrencyController>(controller =>
    {
        controller.economyBar = bar;
        controller.vfxTemplate = new(VFXRewardAnimator.Build);
    })
    .Sorted(Layers.FlyIns + 1);
}
