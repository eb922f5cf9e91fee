/*
 * Plays idle and attack clips on a puppet whose rig may name them in different ways. The public
 * methods pass a list of names to SetAnimation, which plays the first one found and, after an
 * attack, returns to idling.
 */
namespace Vrel.Campaign;

/// <summary>Switches a figure between idling and attacking. It plays the first clip of a list that it has.</summary>
public sealed class ChangeSkeletonState(Puppet skeletonGraphic) : Component
{
    public string[] idleAnimationNames = ["idle_3", "idle3", "idle"];

    /// <summary>
    /// The order is the preference: a rig with only "attack" and "attack_2" plays "attack".
    /// </summary>
    public string[] autoAttackAnimationNames =
        ["ataque3", "attack_3", "ataque", "attack", "ataque2", "attack_2", "ataque1", "attack_1"];

    public string[] specialAttackAnimationNames =
        ["special", "ataque_especial", "special_3", "especial_3", "especial3", "ataque2", "defensa"];

    /// <summary>
    /// Gives null when there is no rig or none of the names exists.
    /// </summary>
    public static string? GetFirstExistingAnimation(Rig? skeletonData, string[] animNames) =>
        Array.Find(animNames, name => skeletonData?.Clip(name) is not null);

    public void Idle() => SetAnimation(idleAnimationNames, loop: true, idleWhenFinished: false);

    public void AutoAttack() => SetAnimation(autoAttackAnimationNames, loop: false, idleWhenFinished: true);

    public void SpecialAttack() => SetAnimation(specialAttackAnimationNames, loop: false, idleWhenFinished: true);

    public void NextState() => SpecialAttack();

    public void Reset() => Idle();

    public void SetAnimation(string[] animsArray, bool loop, bool idleWhenFinished)
    {
        if (GetFirstExistingAnimation(skeletonGraphic.Rig, animsArray) is { } name)
        {
            skeletonGraphic.Play(name, loop);
        }

        // The wait is the length of the puppet's current clip, so even without a matching attack
        // it is taken from whatever clip is set.
        if (idleWhenFinished && skeletonGraphic.Clip is { } clip)
        {
            After(clip.Length, Idle);
        }
    }

    // Also after a hiding that cut an attack short.
    protected override void OnEnable() => Idle();
}
