namespace Vrel.App;

public sealed partial class SceneChanger
{
    public static Node Build() => Group<SceneChanger>("SceneChanger", changer =>
    [
        Group("SceneBlocker").Blocking().Sorted(Layers.Loading - 1).Hidden().Ref(out changer.blockerPanel),
    ]);
}
