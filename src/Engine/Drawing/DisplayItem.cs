namespace Vrel.Engine;

/// <summary>A graphic or a pointer target as it stands on the canvas in one frame.</summary>
/// <param name="Component">The graphic or the target.</param>
/// <param name="Rect">Its node's rectangle, in the node's space.</param>
/// <param name="Matrix">From that space to the canvas.</param>
/// <param name="Clip">The part of the canvas that its masks leave.</param>
/// <param name="ClipRadius">The corner radius of the innermost mask.</param>
/// <param name="Alpha">The alpha it inherits.</param>
/// <param name="ReceivesInput">Whether the pointer may reach it.</param>
public readonly record struct DisplayItem(
    Component Component, Rect Rect, Matrix3x2 Matrix, Rect Clip, float ClipRadius, float Alpha, bool ReceivesInput)
{
    /// <summary>What can be seen of its rectangle on the canvas.</summary>
    public Rect Visible => Rect.Transform(Matrix).Intersect(Clip);

    public bool IsHitBy(Vector2 point) =>
        Component is IPointerTarget { AcceptsPointer: true } && ReceivesInput && Clip.Contains(point)
        && Matrix3x2.Invert(Matrix, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));
}
