namespace Vrel.Combat;

/// <summary>
/// The effects of one skill: one on its user and one on each target. Offsets are from a fighter's feet.
/// </summary>
public sealed class SkillVFX
{
    public required string skillId;

    public AssetReference<SpriteAtlas>? targetVFX;
    public Vector2 targetPosition;
    public float targetRotation;
    public Vector2 targetScale = Vector2.One;

    /// <summary>
    /// Takes the place of <see cref="targetVFX"/> on the user's side, for a skill that harms and helps.
    /// </summary>
    public AssetReference<SpriteAtlas>? allyVFX;

    public AssetReference<SpriteAtlas>? selfVFX;
    public Vector2 selfPosition;
    public float selfRotation;
    public Vector2 selfScale = Vector2.One;

    public IEnumerable<AssetReference<SpriteAtlas>> References =>
        new[] { selfVFX, targetVFX, allyVFX }.OfType<AssetReference<SpriteAtlas>>();
}
