namespace Vrel.Engine;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>A picture's tint, or a text's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it draws only inside its rectangle, and so can be skipped when that is out of sight.</summary>
    internal virtual bool StaysInRect => true;

    /// <summary>The share of its rectangle's height, up from the foot, that nothing shows through.</summary>
    internal virtual float SolidFoot => 0;

    internal virtual void CollectSprites(Action<Sprite> add) { }

    /// <summary>The sprites that it expects to draw soon, but not now.</summary>
    internal virtual void CollectUpcoming(Action<Sprite> add) { }

    /// <param name="painter">
    /// Set up for the node's space, but with y pointing down, as pictures and type have it.
    /// </param>
    /// <param name="area">The node's rectangle in that space.</param>
    internal abstract void Draw(Painter painter, SkiaSharp.SKRect area);
}
