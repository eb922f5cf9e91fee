/*
 * Runs a short coroutine for each hit that TakeDamage reports: a push, a red flash, a dark tint,
 * then white again after 0.14 seconds in all.
 */
using System.Collections;

namespace Vrel.Combat;

/// <summary>Makes a fighter flash and flinch when it is hurt.</summary>
public sealed class CharacterIA_HitEffects : Component
{
    private const float redTime = 0.09f;
    private const float blackTime = 0.05f;
    private const float Flinch = 22;

    private static readonly Color redColor = new(1, 0.42f, 0.38f);
    private static readonly Color blackColor = new(0.62f, 0.5f, 0.56f);

    private CharacterIA? character;

    public void HitSkeletonEffect() => StartRoutine(HitSkeleton());

    private IEnumerator HitSkeleton()
    {
        character ??= Node.Require<CharacterIA>();
        var skeleton = character.Skeleton;
        // Enemies are pushed towards positive x and the player's fighters towards negative x, by
        // 22 units.
        skeleton.Node.PunchPosition(new(character.isEnemy ? Flinch : -Flinch, 0), 0.25f, elasticity: 0.3f);
        (skeleton.Color, skeleton.Flash) = (redColor, 0.45f);
        yield return Wait.Seconds(redTime);
        (skeleton.Color, skeleton.Flash) = (blackColor, 0);
        yield return Wait.Seconds(blackTime);
        skeleton.Color = Color.White;
    }
}
