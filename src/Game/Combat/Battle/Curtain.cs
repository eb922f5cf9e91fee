namespace Vrel.Combat;

/// <summary>Covers a scene's first frames, in which its scenery and fighters arrive, and then lifts.</summary>
public sealed class Curtain : Component
{
    public static Node Build() => Shade(Palette.Ink).Named("Curtain").Sorted(Layers.TopBar + 1).With(new Curtain());

    protected override void OnStart() => Node.FadeTo(0, 0.3f).Delayed(0.05f).InRealTime().OnComplete(Node.Destroy);
}
