namespace Vrel.Combat;

/// <summary>Absorbs a number of whole hits, or every hit while it lasts when that number is 0.</summary>
public sealed class ShieldCondition : StandardCondition
{
    private int attacksToBlock;

    public override void ResetCooldown()
    {
        base.ResetCooldown();
        attacksToBlock = (int)effectData.effectAmount;
    }

    public void BlockAttack()
    {
        character.PopupsHandler.ShowConditionTextUI(ConditionUtils.ABSORB_TEXT, ConditionUtils.ABSORB_COLOR);
        if (attacksToBlock != 0 && --attacksToBlock <= 0)
        {
            character.RemoveCondition(this);
        }
    }
}
