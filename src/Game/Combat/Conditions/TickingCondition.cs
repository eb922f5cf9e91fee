/*
 * Adds up elapsed time and calls the subclass's Tick once it reaches a second, then counts anew.
 */
namespace Vrel.Combat;

/// <summary>Acts once a second, by a whole percentage of somebody's maximum health.</summary>
public abstract class TickingCondition : StandardCondition
{
    private float tickTime;

    public override void ReduceCooldown(float amount)
    {
        base.ReduceCooldown(amount);
        tickTime += amount;
        if (tickTime >= 1)
        {
            tickTime = 0;
            Tick();
        }
    }

    public override void ResetCooldown()
    {
        base.ResetCooldown();
        tickTime = 0;
    }

    protected abstract void Tick();

    /// <summary>
    /// The product is taken in long, beyond int's range, and fractions are cut: 5 percent of 250
    /// gives 12.
    /// </summary>
    protected int ShareOf(CharacterIA fighter) =>
        (int)((long)fighter.Health.MaxHealth * (int)effectData.effectAmount / 100);
}
