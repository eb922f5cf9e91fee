namespace Vrel.Leagues;

/// <summary>How the weekly leagues use the awaitable gateway, which keeps overlapping calls apart.</summary>
internal static class LeagueCalls
{
    public static Task<CloudScriptResultData> Call(
        this ICloudScriptProcessor processor, string functionName, object? parameters = null) =>
        processor.ExecuteAsync(new(functionName, parameters));

    /// <summary>Null, after logging <paramref name="error"/>, when the call failed or has no result.</summary>
    public static T? ReadOrLog<T>(this CloudScriptResultData reply, string error)
        where T : class
    {
        if (reply is not { IsSuccessful: true, CloudScriptResult: { FunctionResult.Length: > 0 } result })
        {
            Log.Error(error);
            return null;
        }

        // The functions shared with the arena report an ended session in their result.
        return NetworkingIssuesManager.Instance.IsSessionValid(result) ? result.Read<T>() : null;
    }
}
