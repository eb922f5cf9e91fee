namespace Vrel.Combat;

/// <summary>Goes past shields and defence.</summary>
public sealed class BleedCondition : TickingCondition
{
    protected override void Tick() => character.TakeDamage(ShareOf(character), isCritical: false);
}
