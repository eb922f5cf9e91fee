/*
 * Subscribes once, when the bus is injected, and lets go only on destruction, so the text is kept
 * current whether or not the node is shown.
 */
namespace Vrel.Ui;

/// <summary>Shows one energy pool, and follows it also while hidden.</summary>
public sealed class EconomyBar_EnergyItem : EconomyBarItem
{
    public string gameModeId = "";

    private ISignalBus? signalBus;

    protected override void OnDestroy() => signalBus?.Unsubscribe<EnergyUpdatedSignal>(Refresh);

    [Inject]
    private void Constructor(ISignalBus bus)
    {
        signalBus = bus;
        bus.Subscribe<EnergyUpdatedSignal>(Refresh);
        Refresh(null);
    }

    private void Refresh(EnergyUpdatedSignal? signal)
    {
        // The signal's content is ignored; a mode without a pool reads "0 / 0".
        var pool = PlayFabData.levelEnergy.GetValueOrDefault(gameModeId);
        valueText.Text = $"{pool?.currentEnergy ?? 0} / {pool?.maxEnergy ?? 0}";
    }
}
