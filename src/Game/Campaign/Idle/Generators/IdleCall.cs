using Solmarch;

namespace Vrel.Campaign;

/// <summary>A call that pays idle rewards. A window waits on it, so every kind of failure is reported.</summary>
internal static class IdleCall
{
    /// <param name="functionName">The server function.</param>
    /// <param name="parameters">Its arguments, if any.</param>
    /// <param name="grant">Applies a reply of a valid session, and answers false to a refusal.</param>
    /// <param name="failed">Runs when nothing was granted.</param>
    public static void Send(
        string functionName, object? parameters, Func<ExecuteCloudScriptResult, bool> grant, Action failed)
    {
        var request = new Solmarch.ExecuteCloudScriptRequest
        {
            FunctionName = functionName,
            FunctionParameter = parameters,
        };
        PlayFabClientAPI.ExecuteCloudScript(request, OnReply, OnError);

        void OnReply(ExecuteCloudScriptResult result)
        {
            if (!NetworkingIssuesManager.Instance.IsSessionValid(result) || !grant(result))
            {
                failed();
            }
        }

        void OnError(PlayFabError error)
        {
            PlayFabManager.OnError(error);
            failed();
        }
    }

    /// <summary>Whether a claim's reply is a grant. A refusal is logged.</summary>
    public static bool IsGranted(ExecuteCloudScriptResult result)
    {
        if (result.Read<string>("resultCode") is { } code and not PlayFabCloudScriptResult.OK)
        {
            Log.Error($"CLAIM IDLE REWARDS ERROR: {code}");
            return false;
        }

        return true;
    }
}
