using Solmarch;

namespace Vrel.Store;

/// <summary>Buys energy reloads.</summary>
public sealed class EnergyService
{
    public delegate void EnergyDataAction();

    /// <summary>Raised while the cache still holds the pool from before, whose price is the one just paid.</summary>
    public event EnergyDataAction? OnPurchaseEnergyLoad;

    public event EnergyDataAction? OnPurchaseEnergyLoadError;

    public static EnergyService Instance => field ??= new();

    public void PurchaseEnergyLoad(string energyDataId) =>
        PlayFabClientAPI.Call("PurchaseEnergyLoad", new { energyDataId }, OnReply);

    private void OnReply(ExecuteCloudScriptResult result)
    {
        if (!NetworkingIssuesManager.ValidateResult(result))
        {
            OnPurchaseEnergyLoadError?.Invoke();
            return;
        }

        OnPurchaseEnergyLoad?.Invoke();
        PlayFabData.SetEnergyData(result.Read<EnergyData>());
    }
}
