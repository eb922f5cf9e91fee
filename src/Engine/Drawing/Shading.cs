namespace Vrel.Engine;

/// <summary>How a sprite's colours are changed as it is drawn.</summary>
/// <param name="Tint">Multiplies them.</param>
/// <param name="Flash">Blends them towards white, from 0 to 1.</param>
/// <param name="Grey">Drains them, for what is locked or spent.</param>
/// <param name="Additive">Adds them to what is behind, as light does.</param>
internal readonly record struct Shading(Color Tint, float Flash = 0, bool Grey = false, bool Additive = false);
