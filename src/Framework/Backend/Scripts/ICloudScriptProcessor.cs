namespace Helmbright.Backend;

/// <summary>The awaitable gateway to the server functions.</summary>
public interface ICloudScriptProcessor
{
    /// <summary>Runs one function. A failure has been reported to the error handler by the time it returns.</summary>
    Task<CloudScriptResultData> ExecuteAsync(CloudScriptRequestData cloudScriptRequest, bool sendSignal = true);
}
