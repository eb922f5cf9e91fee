using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vrel.Social;

/// <summary>Reads the replies of the functions that refuse with an "Error" text.</summary>
public static class CheckedReply
{
    /// <returns>False, once it is logged, when the call was refused or its result cannot be read.</returns>
    public static bool TryAccept<T>(this ExecuteCloudScriptResult result, [NotNullWhen(true)] out T? data)
        where T : class
    {
        data = null;
        try
        {
            data = NetworkingIssuesManager.ValidateResult(result) ? result.Read<T>() : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"[{result.FunctionName}] The reply cannot be read: {exception.Message}");
        }

        return data is not null;
    }
}
