namespace Vrel.Backend;

/// <summary>Tells the server that the player is here, and reads back the facts of the day.</summary>
public sealed class UpdateUserLoginInfo(ICloudScriptProcessor cloudScriptProcessor, IJsonSerializer serializer)
{
    /// <summary>The latest record read; an empty one until the first success.</summary>
    public UpdateLastLoginData LoginData { get; private set; } = new();

    public async Task<bool> RunAsync()
    {
        var request = new CloudScriptRequestData("updateLastLogin", new { gameVersion = VrelApp.Version });
        request.Request.GeneratePlayStreamEvent = true;

        var result = await cloudScriptProcessor.ExecuteAsync(request);
        if (result.IsSuccessful)
        {
            LoginData = serializer.Deserialize<UpdateLastLoginData>(result.CloudScriptResult.FunctionResult ?? "");
        }

        return result.IsSuccessful;
    }
}
