namespace Vrel.App;

public sealed class RateGamePlayFabPlayerService(ICloudScriptProcessor cloudScriptProcessor, PayloadValidator validator)
    : IRateGamePlayerService
{
    /// <summary>Anything but a plain yes, a failed call included, counts as not rated.</summary>
    public async Task<bool> GetPlayerRatedGameStatus() =>
        bool.TryParse(await Call("GetPlayerRatedGameStatus"), out var rated) && rated;

    public Task SendPlayerRatedGame() => Call("PlayerRateGame");

    private async Task<string> Call(string functionName) => validator.ValidateRequestResult(
        await cloudScriptProcessor.ExecuteAsync(new CloudScriptRequestData(functionName), sendSignal: true));
}
