namespace Vrel.App;

public sealed partial class SceneChanger
{
    public static Node Build() => Group<SceneChanger>("SceneChanger", changer =>
    [
        // A modal that never closes, or Escape would start a second load from the scene that is being left.
        Group("SceneBlocker").Blocking().With(new Modal { Layer = Layers.Loading - 1, Covers = false }).Hidden()
            .Ref(out changer.blockerPanel),
    ]);
}
