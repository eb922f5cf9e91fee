/*
 * Lays out the nodes that Show, Hide and OnUpdate switch. The hidden panel holds a blocker, which
 * Show can leave off, and a spinner, which appears only after 0.3 seconds of waiting.
 */
namespace Vrel.Backend;

public sealed partial class UI_LoadingPopup
{
    public static Node Build() => Group<UI_LoadingPopup>("LoadingPopup", popup =>
    [
        Group("Loading",
            Group("Blocker").Blocking().With(new Modal { Layer = Layers.Loading, Covers = false })
                .Ref(out popup.loadingBackground),
            Group("Spinner",
                Shade(Palette.Scrim).Faded(0.6f),
                Kit.Icon("kit/spinner", 150).With(new Sway { DegreesPerSecond = -300 }))
                .With(new Entrance()).Hidden().Ref(out popup.spinner))
            .Hidden().Ref(out popup.loadingPanel),
    ]).Sorted(Layers.Loading);
}
