/*
 * Turns an event into the effects of a passive skill. Create picks the class for a trigger type,
 * and SetPassiveSkill stores the skill and its owner and finds the fighters to watch. The
 * subclasses add their own waiting, which ends in Fire; that passes the owner to
 * ResolveSkillEffects, which starts Resolve as a routine on the owner. Release in a subclass may
 * walk triggerTargets to unsubscribe, so the array must not be replaced while handlers are
 * attached.
 */
using System.Collections;

namespace Vrel.Combat;

/// <summary>
/// Resolves a passive skill for its owner. Each subclass waits for one kind of event; this one for none.
/// </summary>
public class PassiveSkillTrigger
{
    protected PassiveSkill passiveSkill = null!;
    protected CharacterIA character = null!;
    protected CharacterIA[] triggerTargets = [];

    private bool alreadyTriggered;

    public static PassiveSkillTrigger Create(TriggerType type) => type switch
    {
        TriggerType.CombatStartPST => new CombatStartPST(),
        TriggerType.TimeBasedPST => new TimeBasedPST(),
        TriggerType.HealthBelowPST => new HealthBelowPST(),
        TriggerType.DeathPST => new DeathPST(),
        _ => new PassiveSkillTrigger(),
    };

    public virtual void SetPassiveSkill(PassiveSkill passiveSkill, CharacterIA character)
    {
        this.passiveSkill = passiveSkill;
        this.character = character;
        // Subclasses that watch fighters call this base method first, because they subscribe to
        // the array it fills.
        triggerTargets = GetTargetsByTriggerTarget();
    }

    public virtual void ResolveSkillEffects(CharacterIA? attacker)
    {
        var effects = passiveSkill.SkillEffects;
        if (effects.Length == 0)
        {
            return;
        }

        // The owner's death is noticed here, at the next event, and the trigger then stops
        // waiting.
        if (attacker is null || attacker.IsDead)
        {
            Release();
        }
        else if (passiveSkill.loop || !alreadyTriggered)
        {
            // Set before the effects roll their chances, so a skill without loop is spent even if
            // every roll fails.
            alreadyTriggered = true;
            character.StartRoutine(Resolve(attacker, effects));
        }
    }

    /// <summary>Stops waiting for the event, for good.</summary>
    public virtual void Release()
    {
    }

    /// <summary>The fighters whose health or death is watched.</summary>
    public CharacterIA[] GetTargetsByTriggerTarget()
    {
        var battle = CombatManager.Instance;
        return passiveSkill.triggerTarget switch
        {
            PassiveSkillTriggerTarget.SELF => [character],
            PassiveSkillTriggerTarget.ANY_ALLY => [.. battle.AlliesOf(character).GetAllCharacters()],
            PassiveSkillTriggerTarget.ANY_ENEMY => [.. battle.OpponentsOf(character).GetAllCharacters()],
            PassiveSkillTriggerTarget.ANYONE =>
                [.. battle.enemyFormation.GetAllCharacters(), .. battle.playerFormation.GetAllCharacters()],
            _ => [],
        };
    }

    public bool ShouldResolveEffect(CharacterIA? target)
    {
        // No traits means no filter. An unknown name still takes a slot, so it does not open the
        // skill to everyone.
        var traits = passiveSkill.TargetTraits;
        return target is not null && (traits.Length == 0 || traits.Any(target.stats.HasTrait));
    }

    protected void Fire() => ResolveSkillEffects(character);

    private IEnumerator Resolve(CharacterIA attacker, SkillEffect[] effects)
    {
        // Where is lazy: an effect rolls only when its turn comes, and its targets are chosen
        // after the earlier effects have resolved.
        foreach (var effect in effects.Where(effect => effect.RollChance()))
        {
            var targets = CombatManager.Instance.GetTargetsForAttackersSkillEffect(attacker, effect);
            foreach (var target in targets.Where(ShouldResolveEffect))
            {
                effect.ResolveEffect(attacker, target);
                yield return null;
            }
        }
    }
}
