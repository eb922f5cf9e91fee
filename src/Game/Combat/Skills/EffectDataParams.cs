/*
 * Pairs an effect's amount with its time, as plain mutable fields.
 */
namespace Vrel.Combat;

public class EffectDataParams
{
    public float effectAmount;
    public float effectTime;
}
