namespace Vrel.Engine;

/// <summary>The usual tweens. Each starts from the value it finds when it begins to move.</summary>
public static class Tweens
{
    public static Tween FadeTo(this Node node, float alpha, float duration) =>
        Scalar(node, () => node.Alpha, value => node.Alpha = value, alpha, duration);

    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Scalar(node, () => node.Rotation, value => node.Rotation = value, degrees, duration);

    /// <summary>Moves its <see cref="Node.Position"/>.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        Vector(node, () => node.Position, value => node.Position = value, position, duration);

    public static Tween MoveGloballyTo(this Node node, Vector2 position, float duration) =>
        Vector(node, () => node.GlobalPosition, value => node.GlobalPosition = value, position, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector2(scale), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Vector(node, () => node.Scale, value => node.Scale = value, scale, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Scalar(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween FillTo(this Image image, float fill, float duration) =>
        Scalar(image.Node, () => image.Fill, value => image.Fill = value, fill, duration);

    public static Tween SlideTo(this Slider slider, float to, float duration) =>
        Scalar(slider.Node, () => slider.Value, value => slider.Value = value, to, duration);

    /// <summary>Knocks the node aside and lets it swing back to rest.</summary>
    /// <param name="node">The node to knock.</param>
    /// <param name="push">How far.</param>
    /// <param name="duration">In seconds.</param>
    /// <param name="vibrato">Swings in a second.</param>
    /// <param name="elasticity">How far it swings past its rest, from 0 to 1.</param>
    public static Tween PunchPosition(
        this Node node, Vector2 push, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(node, step => node.Position += push * step, duration, vibrato, elasticity);

    public static Tween PunchScale(
        this Node node, float growth, float duration, int vibrato = 6, float elasticity = 0.4f) =>
        Punch(node, step => node.Scale += new Vector2(growth * step), duration, vibrato, elasticity);

    public static Tween PunchRotation(
        this Node node, float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(node, step => node.Rotation += degrees * step, duration, vibrato, elasticity);

    /// <summary>Kills the tweens of this node and of its components.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);

    private static Tween Scalar(Node node, Func<float> get, Action<float> set, float to, float duration) =>
        Vector(node, () => new(get()), value => set(value.X), new(to), duration);

    private static Tween Vector(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(node, duration, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });

    // Applied as differences, so that punches that overlap, or are killed, still leave the node at rest.
    private static Tween Punch(Node node, Action<float> shift, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        var applied = 0f;
        var tween = new Tween(node, duration, () => t =>
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * MathF.Min(1, (1 - t) / (1 - 0.5f / swings));
            var now = swing < 0 ? swing * elasticity : swing;
            shift(now - applied);
            applied = now;
        });
        tween.Killed += () => shift(-applied);
        return tween.Eased(Ease.Linear);
    }
}
