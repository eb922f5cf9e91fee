namespace Vrel.Combat;

/// <summary>Heals by the health of whoever applied it, so that a sturdy healer heals more.</summary>
public sealed class HealthRegenerationCondition : TickingCondition
{
    protected override void Tick()
    {
        if (applier is not null)
        {
            character.Heal(ShareOf(applier));
        }
    }
}
