/*
 * Builds the free rewards window, hidden, and links the home screen's button to it. The badge on
 * that button belongs to the window, which can set its count while it is still closed.
 */
namespace Vrel.Presentation.Rewards;

public sealed partial class FreeRewardsWindow
{
    internal const string Texts = "Free Rewards";

    /// <summary>
    /// The shade and the content start fully transparent, which is where Show's fades begin, and
    /// the modal's close goes to the same Hide as the close button.
    /// </summary>
    public static Node Build(HomeScreen home)
    {
        var view = new FreeRewardsWindow();
        home.freeRewards.Node.With(new FreeRewardsButton(view)).WithBadge(out view.inGameNotification);

        // Not a kit popup, since it fades in and out by itself.
        return Group("FreeRewardsWindow",
            Shade(Palette.Scrim.WithAlpha(0)).Ref(out view.backgroundImage),
            Group("Fading", view.Window()).Faded(0).Ref(out view.windowGroup))
            .Blocking().With(new Modal { Close = () => view.Hide().Forget() })
            .With(view.resetLocalizableItem).With(view).Hidden();
    }

    private Node Window() => Kit.Frame(Kit.Heading((Texts, "title")), 1540, close: null,
            Kit.Body((Texts, "intro")),
            Kit.Inset(0, Row(16).Tall(360).Ref(out rewardsContainer)).FillWidth(),
            Row(10, Kit.Icon("icons/timer", 44), Kit.Number(out resetLabel)))
        .Overlaid(Kit.CloseButton(out closeButton).At(Anchor.TopRight, -14, -14));
}
