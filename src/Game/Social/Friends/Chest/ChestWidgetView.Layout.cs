/*
 * Lays out the chest panel. The view is made before the tree, so that the kit can write its
 * labels, buttons and groups into the view's fields through out parameters, and it is attached to
 * the finished panel at the end.
 */
namespace Vrel.Presentation.Friends;

public sealed partial class ChestWidgetView
{
    public static Node Build()
    {
        var view = new ChestWidgetView();
        // The battery count and the Available group start at alpha 0, the state that OnDisable
        // also returns them to; Config fades them in.
        return Kit.Panel(6,
            Kit.Heading(("Friends", "chest")).AtMost(480),
            Group("Art",
                Kit.Rays(Palette.Light, 340).Faded(0.35f),
                Kit.Icon("chests/friendship", 270).With(new Sway { Shift = new(0, 5), Period = 2.6f }),
                Group("Available",
                    Kit.Sparkles(),
                    Point("Badge", Kit.Count(out view.availableChestsCounter)).Moved(120, 80).Scaled(1.3f))
                    .Faded(0).Ref(out view.availableChestsGroup),
                Kit.IconButton("Chances", out view.infoButton, "icons/info", Tone.Secondary).At(Anchor.Right)),
            Row(16,
                Kit.Pill(Kit.Icon("icons/battery", 52), Kit.Number(out view.batteriesCountText).Named("Count").Faded(0))
                    .Tall(72).FillWidth(),
                Kit.Button("OpenChest", out view.openButton, ("Friends", "open"), Tone.Brass).Wide(220)).FillWidth())
            .Named("FriendshipChest").With(view);
    }
}
