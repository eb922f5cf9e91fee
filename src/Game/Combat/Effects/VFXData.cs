namespace Vrel.Combat;

/// <summary>The art of one effect, as loose frames and as an atlas.</summary>
public sealed record VFXData(Sprite[] VFX_Frames, SpriteAtlas spriteAtlas);
