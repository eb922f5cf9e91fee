/*
 * Waits startDelay, then calls AutoAttack every attackCooldown seconds for as long as the
 * component is enabled.
 */
using System.Collections;

namespace Vrel.Campaign;

/// <summary>Makes a figure attack again and again while it is shown.</summary>
public sealed class IdleFighter(ChangeSkeletonState skeletonStateManager) : Component
{
    public float startDelay;
    public float attackCooldown;

    public IEnumerator WaitTimeToStart(float waitTime)
    {
        yield return Wait.RealSeconds(waitTime);
        yield return StartIdleFighting();
    }

    public IEnumerator StartIdleFighting()
    {
        // Ends only when OnDisable stops the routines. The cooldown runs from the start of an
        // attack, so the clip's length is not added.
        while (true)
        {
            skeletonStateManager.AutoAttack();
            yield return Wait.RealSeconds(attackCooldown);
        }
    }

    protected override void OnEnable() => StartRoutine(WaitTimeToStart(startDelay));

    protected override void OnDisable() => StopRoutines();
}
