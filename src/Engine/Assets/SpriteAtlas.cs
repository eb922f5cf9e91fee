namespace Vrel.Engine;

/// <summary>The frames of one effect, in name order.</summary>
public sealed record SpriteAtlas(string Address, IReadOnlyList<Sprite> Sprites);
