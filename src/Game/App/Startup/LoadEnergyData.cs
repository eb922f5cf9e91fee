/*
 * Wraps a callback-style backend read in a task that can be awaited. RunAsync answers true at once
 * when the energy data is already marked ready; otherwise it sends a request, and one of the two
 * callbacks settles the shared completion source. The result is true once a record has been parsed
 * into the cache, and false when there was no record or the request failed.
 */
namespace Vrel.App;

/// <summary>Reads the energy records, when the initial data has not brought them.</summary>
public sealed class LoadEnergyData(IJsonSerializer serializer, IPlayFabErrorHandler errorHandler)
{
    private TaskCompletionSource<bool> energyTaskCompletion = new();

    public async Task<bool> RunAsync() => PlayFabManager.energyDataReady || await RequestEnergyDataAsync();

    private Task<bool> RequestEnergyDataAsync()
    {
        // A completion source settles only once, so a repeated run needs a new one, in place
        // before the callbacks can fire.
        energyTaskCompletion = new();
        var request = new GetUserDataRequest
        {
            PlayFabId = ServerUserData.UserId,
            Keys = [PlayFabManager.ENERGY_DATA_KEY],
        };
        BackendClient.GetUserReadOnlyData(request, SetEnergyTaskCompleted, SetEnergyTaskFailed);
        return energyTaskCompletion.Task;
    }

    private void SetEnergyTaskCompleted(GetUserDataResult result)
    {
        try
        {
            var record = result.Data.GetValueOrDefault(PlayFabManager.ENERGY_DATA_KEY);
            if (record is not null)
            {
                PlayFabManager.ParseEnergyData(serializer.Deserialize<EnergyData>(record.Value));
            }

            energyTaskCompletion.TrySetResult(record is not null);
        }
        catch (Exception exception)
        {
            // The pass is waiting, and has to hear of an unreadable record to be run again.
            energyTaskCompletion.TrySetException(exception);
        }
    }

    private void SetEnergyTaskFailed(PlayFabError playFabError)
    {
        errorHandler.Handle<LoadEnergyData>(playFabError);
        energyTaskCompletion.TrySetResult(false);
    }
}
