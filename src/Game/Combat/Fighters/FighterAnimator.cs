namespace Vrel.Combat;

/// <summary>A fighter's animation states. Only death cuts a swing short, and nothing leads out of death.</summary>
public static class FighterAnimator
{
    public const string idleTrigger = "Idle";
    public const string deathTrigger = "Kill";
    public const string StunTrigger = "Stun";
    public const string CheerTrigger = "Cheer";
    public const string AttackTrigger = "Attack";
    public const string SpecialTrigger = "Special";

    public const string IdleState = "Idle";
    public const string StunState = "Stun";
    public const string AttackState = "Attack";
    public const string CheerState = "Cheer";
    public const string DeathState = "Death";

    public const string DeathClip = "death";
    public const string HitEvent = "hit";

    public static Animator Create(Puppet puppet, FighterStyle style)
    {
        (string, string) death = (deathTrigger, DeathState);
        (string, string)[] whenFree =
        [
            death,
            (SpecialTrigger, CombatManager.SpecialSkillStateName),
            (AttackTrigger, AttackState),
            (CheerTrigger, CheerState),
            (StunTrigger, StunState),
            (idleTrigger, IdleState),
        ];

        // Each starts somewhere else in its loop, so that a line of fighters does not breathe as one.
        var idle = AnimatorState.Playing(IdleState, puppet, "idle");
        var phase = Rng.Range(0, idle.Length);

        return new Animator(
            idle with { Exits = whenFree, Sample = time => puppet.Pose(idle.Clip!, (time + phase) % idle.Length) },
            Swing(AttackState, "attack", style.Basic),
            Swing(CombatManager.SpecialSkillStateName, "special", style.Special),
            AnimatorState.Playing(StunState, puppet, "stun") with { Exits = whenFree },
            AnimatorState.Playing(CheerState, puppet, "H1") with { Exits = [death], Next = IdleState },
            AnimatorState.Playing(DeathState, puppet, DeathClip));

        AnimatorState Swing(string name, string clip, SwingStyle swing)
        {
            var state = AnimatorState.Playing(name, puppet, clip);
            var hit = HitTimeOf(state);
            var release = swing.ReleaseTime(hit);
            return state with { Exits = [death], Next = IdleState, Sample = time => state.Sample!(PoseTime(time)) };

            // A missile has to leave early to arrive on the hit, so its wind-up is hurried and the recovery drawn out.
            float PoseTime(float time) => time < release
                ? hit * time / release
                : float.Lerp(hit, state.Length, (time - release) / (state.Length - release));
        }
    }

    public static float HitTimeOf(AnimatorState swing) => swing.Events.First(each => each.Name == HitEvent).Time;
}
