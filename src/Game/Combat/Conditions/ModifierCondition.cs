namespace Vrel.Combat;

/// <summary>Shifts one of a fighter's multipliers for as long as it lasts.</summary>
public abstract class ModifierCondition : StandardCondition
{
    public bool HasExpired { get; private set; }

    protected float Amount => effectData.effectAmount;

    public override void ReduceCooldown(float amount)
    {
        base.ReduceCooldown(amount);
        if (CurrentCooldown <= 0)
        {
            HasExpired = true;
            character.RecomputeModifiers();
        }
    }

    public abstract override void ResolveApplyEffect();
}
