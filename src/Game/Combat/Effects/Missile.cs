namespace Vrel.Combat;

/// <summary>A shot, a spell or a teapot on its way. Its picture points to the right.</summary>
public sealed class Missile(bool lobbed) : Component
{
    private const float ArcShare = 0.2f;
    private const float Tumble = 400;

    public static Node Build(SwingStyle swing) =>
        Picture($"missiles/{swing.Missile}").Sorted(BattleLayers.Missiles).With(new Missile(swing.Lobbed));

    /// <summary>Puts it a share of the way between two points of the canvas.</summary>
    public void Show(Vector2 from, Vector2 to, float progress)
    {
        var way = to - from;
        var lift = lobbed ? ArcShare * way.Length() * 4 * progress * (1 - progress) : 0;
        Node.GlobalPosition = from + way * progress + new Vector2(0, lift);
        Node.Rotation = lobbed
            ? -MathF.Sign(way.X) * Tumble * progress
            : float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}
