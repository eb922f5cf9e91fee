/*
 * Runs a fighter's skills from cooldown to hit. ReduceCooldowns or UseSpecialSkill calls UseSkill,
 * which marks the fighter busy and starts Swing. Swing triggers the animation, and its hit event
 * leads back to DoAttack, where the skill takes effect and the fighter is free again. A special is
 * queued in waitingForSpecial, by a full energy bar or by PrepareSpecialSkill, and Fight starts it
 * when no swing is under way.
 */
using System.Collections;

namespace Vrel.Combat;

public sealed partial class CharacterIA
{
    /// <summary>How long the cut-in has the screen before the special's own animation starts.</summary>
    public const float CutInSeconds = 1;

    /// <summary>
    /// Filled by Initialize with the skills marked as timed.
    /// </summary>
    private readonly List<Skill> timedSkills = [];

    private AudioClip? basicAttack_clip;
    private AudioClip? specialAttack_clip;

    public delegate void SpecialSkillReadyAction();

    /// <summary>The special skill waits for the player.</summary>
    public event SpecialSkillReadyAction? OnSpecialSkillReady;

    public event SpecialSkillReadyAction? OnSpecialSkillNotReady;

    /// <summary>True from the start of a swing to its hit.</summary>
    public bool busyAttacking { get; private set; }

    public Skill? skillBeingUsed { get; private set; }

    /// <summary>The special skill is queued, and starts as soon as the fighter is free.</summary>
    public bool waitingForSpecial { get; private set; }

    /// <summary>
    /// A record needs at least one skill, or this throws. The second, if there is one, is the
    /// special.
    /// </summary>
    public Skill BasicAttack => stats.skills[0];

    public Skill? SpecialSkill => stats.skills.Length > 1 ? stats.skills[1] : null;

    public void ReduceCooldowns()
    {
        foreach (var skill in timedSkills)
        {
            // A speed below zero would wind the cooldown back, so it stops at a standstill
            // instead. At speed 1.5, a frame of 0.1 seconds takes off 0.15.
            skill.ReduceCooldown(Time.Delta * MathF.Max(CombatSpeed, 0));
            if (skill.IsReady)
            {
                // When two skills are ready in one frame, the first gets the swing and UseSkill
                // turns the second away. That one stays ready and is tried again in later frames.
                UseSkill(skill, activateSlowMotion: false);
            }
        }
    }

    /// <summary>Starts a swing. Nothing is resolved, and no cooldown restarts, before <see cref="DoAttack"/>.</summary>
    public void UseSkill(Skill skill, bool activateSlowMotion)
    {
        if (busyAttacking || CombatManager.SpecialSkillActive)
        {
            return;
        }

        skillBeingUsed = skill;
        busyAttacking = true;
        StartRoutine(Swing(skill, activateSlowMotion));
    }

    public void UseSpecialSkill()
    {
        if (!busyAttacking && SpecialSkill is { } special)
        {
            UseSkill(special, activateSlowMotion: !isEnemy);
            myEnergy.UseEnergy(special.energy);
        }
    }

    public void PrepareSpecialSkill() => waitingForSpecial = true;

    public void EnergyFullHandler()
    {
        // Enemies and auto mode queue the special at once. Otherwise the player is told and
        // nothing is queued yet.
        if (CombatAutoMode.autoModeOn || isEnemy)
        {
            waitingForSpecial = true;
        }
        else
        {
            OnSpecialSkillReady?.Invoke();
        }
    }

    /// <summary>The hit frame of a swing.</summary>
    public void DoAttack()
    {
        // A fighter that dies in mid-swing does not land the hit.
        if (IsDead || skillBeingUsed is not { } skill)
        {
            return;
        }

        CombatStatistics.attacksDealt++;
        skill.UseSkill(this);
        var isSpecial = skill == SpecialSkill;
        if (!CombatManager.CombatFinished)
        {
            AudioManager.Instance.PlaySound(isSpecial ? specialAttack_clip : basicAttack_clip);
        }

        // The queue flag lasts until the special lands, and busyAttacking keeps Fight from
        // starting it twice meanwhile. A basic attack that lands first leaves the special queued.
        if (waitingForSpecial && isSpecial)
        {
            waitingForSpecial = false;
            OnSpecialSkillNotReady?.Invoke();
        }

        busyAttacking = false;
        if (!skill.MissesFor(this))
        {
            myEnergy.AddEnergy(stats.attackDoneEnergy);
        }
    }

    private IEnumerator Swing(Skill skill, bool inSpotlight)
    {
        Skills_VFXController.Instance?.ExpectSkillVFX(skill);
        if (inSpotlight)
        {
            CombatManager.Instance.ShowSpecialSkillAnimation(this);
        }

        yield return Wait.Seconds(inSpotlight ? CutInSeconds : 0);
        // Only the hit event of this animation ends the swing. A clip without one would leave
        // busyAttacking set, and the fighter would not attack again.
        m_animator.SetTrigger(skill.animationTrigger);
        if (inSpotlight)
        {
            // Targets are chosen after the cut-in, so they reflect the field as it is by then.
            CombatManager.Instance.EnableSpecialSkillEffect(this, skill.GetTargets(this), m_animator);
        }
    }
}
