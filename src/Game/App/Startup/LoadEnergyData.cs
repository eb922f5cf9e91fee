namespace Vrel.App;

/// <summary>Reads the energy records, when the initial data has not brought them.</summary>
public sealed class LoadEnergyData(IJsonSerializer serializer, IPlayFabErrorHandler errorHandler)
{
    public async Task<bool> RunAsync() => PlayFabManager.energyDataReady || await RequestEnergyDataAsync();

    private async Task<bool> RequestEnergyDataAsync()
    {
        var request = new GetUserDataRequest
        {
            PlayFabId = ServerUserData.UserId,
            Keys = [PlayFabManager.ENERGY_DATA_KEY],
        };
        var result = await BackendClient.GetUserReadOnlyDataAsync(request, errorHandler.Handle<LoadEnergyData>);
        if (result?.Data.GetValueOrDefault(PlayFabManager.ENERGY_DATA_KEY) is not { } record)
        {
            return false;
        }

        PlayFabManager.ParseEnergyData(serializer.Deserialize<EnergyData>(record.Value));
        return true;
    }
}
