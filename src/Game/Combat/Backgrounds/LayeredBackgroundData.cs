namespace Vrel.Combat;

/// <summary>The four layers of a battle background, back to front, each with its sprites in display order.</summary>
public sealed record LayeredBackgroundData(
    AssetReference<Sprite>[] BG_Back,
    AssetReference<Sprite>[] BG_Middle,
    AssetReference<Sprite>[] BG_Front,
    AssetReference<Sprite>[] FG);
