namespace Vrel.Engine;

/// <param name="Size">The type size, in the node's units.</param>
/// <param name="Heavy">The heavy weight for titles, buttons and numbers, or else the lighter one for body text.</param>
/// <param name="Outline">How far the outline reaches outside the letters.</param>
/// <param name="OutlineColor">The colour of the outline.</param>
public readonly record struct TextStyle(
    float Size, bool Heavy = false, float Outline = 0, Color OutlineColor = default);
