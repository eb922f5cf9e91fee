/*
 * Holds the conditions that act on a fighter and keeps their icons in step with them. New ones
 * come in through AddOrRefreshCondition, which may refuse them, and Fight calls ReduceConditions
 * to age them and drop those that have run out. Conditions are told apart by effect id, so one
 * lookup serves the queries, the refresh and the refusals. RecomputeModifiers rebuilds the
 * multipliers from the values remembered in OnCreate.
 */
namespace Vrel.Combat;

public sealed partial class CharacterIA
{
    private readonly List<StandardCondition> conditions = [];
    private readonly List<StandardCondition> expiredConditions = [];

    /// <summary>
    /// The health multiplier is not among them, so RecomputeModifiers leaves it as it is.
    /// </summary>
    private (float Damage, float Armor, float MagicRes, float Speed) restingModifiers;

    public bool IsDisabled => HasCondition(ConditionUtils.StunCondition);

    public bool IsTaunting => HasCondition(ConditionUtils.TauntCondition);

    public bool IsBlind => HasCondition(ConditionUtils.BlindCondition);

    public bool HasCondition(string conditionName) => GetCharacterConditionByName(conditionName) is not null;

    public StandardCondition? GetCharacterConditionByName(string conditionName)
    {
        foreach (var condition in conditions)
        {
            if (condition.effectData.effectId == conditionName)
            {
                return condition;
            }
        }

        return null;
    }

    /// <summary>Conditions do not stack: a second of one kind only restarts the first.</summary>
    public void AddOrRefreshCondition(StandardCondition newCondition)
    {
        if (RefusalOf(newCondition.effectData.type) is { } refusal)
        {
            popupsHandler.ShowConditionTextUI(refusal, Color.White);
            return;
        }

        if (GetCharacterConditionByName(newCondition.effectData.effectId) is { } existing)
        {
            // The object already held stays and the new one is dropped, along with whatever amount
            // it carries.
            existing.ResetCooldown();
        }
        else
        {
            // Listed before its effect is applied, so HasCondition already finds it while
            // ResolveApplyEffect runs.
            conditions.Add(newCondition);
            newCondition.ResolveApplyEffect();
            ShowConditionUI(newCondition);
        }

        popupsHandler.ShowConditionTextUI(newCondition);
    }

    public void RemoveCondition(StandardCondition? conditionToRemove)
    {
        // Remove is false for a condition that is not held, which keeps the icon of another with
        // the same effect id from being taken down.
        if (conditionToRemove is not null && conditions.Remove(conditionToRemove))
        {
            RemoveConditionUI(conditionToRemove);
        }
    }

    public void ReduceConditions()
    {
        // By index, since a tick can set off a passive that adds to the list.
        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            condition.ReduceCooldown(Time.Delta);
            if (condition.CurrentCooldown <= 0)
            {
                expiredConditions.Add(condition);
            }
        }

        foreach (var condition in expiredConditions)
        {
            RemoveCondition(condition);
        }

        expiredConditions.Clear();
    }

    /// <summary>
    /// Works the multipliers out afresh, since subtracting what was added leaves rounding errors behind.
    /// </summary>
    internal void RecomputeModifiers()
    {
        var modifiers = combatStatsModifiers;
        (modifiers.damage, modifiers.armor, modifiers.magicRes, CombatSpeed) = restingModifiers;
        // ReduceConditions removes only after its loop, so an expired condition can still be
        // listed here and must not count. The query reads the live list, so ResolveApplyEffect
        // must not add to or remove from it.
        foreach (var condition in conditions.OfType<ModifierCondition>().Where(condition => !condition.HasExpired))
        {
            condition.ResolveApplyEffect();
        }
    }

    private void RememberRestingModifiers() => restingModifiers =
        (combatStatsModifiers.damage, combatStatsModifiers.armor, combatStatsModifiers.magicRes, CombatSpeed);

    /// <summary>
    /// The type decides which condition can refuse: a fighter both cursed and immune answers Cursed
    /// to a POSITIVE effect and Immune to a NEGATIVE one. Null means accepted.
    /// </summary>
    private string? RefusalOf(EffectType type) => type switch
    {
        EffectType.POSITIVE when HasCondition(ConditionUtils.CurseCondition) => ConditionUtils.Cursed,
        EffectType.NEGATIVE when HasCondition(ConditionUtils.ImmunityCondition) => ConditionUtils.Immune,
        _ => null,
    };
}
