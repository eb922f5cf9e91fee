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

        // A reply that cannot be read, a code that is no text say, throws on its way to the frame's log, and must
        // not leave the window waiting for an answer that has come.
        void OnReply(ExecuteCloudScriptResult result)
        {
            var granted = false;
            try
            {
                granted = NetworkingIssuesManager.Instance.IsSessionValid(result) && grant(result);
            }
            finally
            {
                if (!granted)
                {
                    failed();
                }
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
