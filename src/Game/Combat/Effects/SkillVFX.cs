namespace Vrel.Combat;

/// <summary>
/// The effects of one skill: one on its user and one on each target. Offsets are from a fighter's feet.
/// </summary>
public sealed class SkillVFX
{
    /// <summary>Matched by its id, since every character has skill records of its own.</summary>
    public required Skill skill;

    public AssetReference<SpriteAtlas>? targetVFX;
    public Vector2 targetPosition = Flipbook.AboveFeet;
    public float targetRotation;
    public Vector2 targetScale = Vector2.One;
    public float targetDelay;

    public AssetReference<SpriteAtlas>? selfVFX;
    public Vector2 selfPosition = Flipbook.AboveFeet;
    public float selfRotation;
    public Vector2 selfScale = Vector2.One;
    public float selfDelay;

    /// <summary>Takes this record's place for targets on the user's side, when a skill both harms and helps.</summary>
    public SkillVFX? onAllies;

    public IEnumerable<AssetReference<SpriteAtlas>> References =>
        new[] { selfVFX, targetVFX, onAllies?.targetVFX }.OfType<AssetReference<SpriteAtlas>>();
}
