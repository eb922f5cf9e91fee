namespace Vrel.Backend;

/// <summary>Asks the server for the energy pools each time one of them is due to recharge.</summary>
public sealed class PlayFabEnergyRefresher : Survivor<PlayFabEnergyRefresher>
{
    // So that the server, too, sees the moment as passed.
    private const float REFRESH_TIMER_DELAY = 1f;

    // With the device's clock ahead of the server's, every reply would otherwise be overdue and ask again at once.
    private const float OverdueRetryDelay = 30f;

    private float nextRefreshTimer;
    private bool wasOverdue;

    public static Node Build()
    {
        var node = new Node("EnergyRefresher");
        node.Add(new PlayFabEnergyRefresher());
        return node;
    }

    protected override void OnEnable() => PlayFabData.OnUpdateEnergyData += PrepareRefresh;

    protected override void OnDisable() => PlayFabData.OnUpdateEnergyData -= PrepareRefresh;

    // Frames stand still while the machine sleeps; the calendar does not.
    protected override void OnFocus() => PrepareRefresh();

    protected override void OnUpdate()
    {
        if (nextRefreshTimer <= 0)
        {
            return;
        }

        nextRefreshTimer -= Time.RealDelta;
        if (nextRefreshTimer <= 0)
        {
            RefreshEnergy();
        }
    }

    private static void RefreshEnergy() => PlayFabManager.RefreshEnergyData();

    private static LevelEnergyData? GetNextEnergyRefresh() => PlayFabData.levelEnergy.Values
        .Where(pool => pool.rechargeData is not null && pool.currentEnergy < pool.maxEnergy)
        .MinBy(pool => pool.rechargeData!.secondsToNextRecharge);

    private void PrepareRefresh()
    {
        if (GetNextEnergyRefresh()?.rechargeData is not { } recharge)
        {
            wasOverdue = false;
            return;
        }

        nextRefreshTimer = (float)(recharge.nextRechargeTime - Clock.UtcNow).TotalSeconds + REFRESH_TIMER_DELAY;
        if (nextRefreshTimer > 0)
        {
            wasOverdue = false;
        }
        else if (wasOverdue)
        {
            nextRefreshTimer = OverdueRetryDelay;
        }
        else
        {
            wasOverdue = true;
            RefreshEnergy();
        }
    }
}
