using Newtonsoft.Json;

namespace Solmarch;

/// <summary>
/// The callback gateway to the server functions. It keeps one pending callback for each function name: when a
/// function is called twice at once, the first reply goes to the second caller and the second reply to nobody.
/// </summary>
public static class PlayFabClientAPI
{
    private static readonly Dictionary<string, Action<ExecuteCloudScriptResult>?> _apiQueue = [];

    /// <summary>
    /// The usual call: failures go to <see cref="PlayFabManager.OnError"/> unless another handler is given, and the
    /// reply of an ended session shows its popup instead of reaching <paramref name="onResult"/>.
    /// </summary>
    public static void Call(
        string functionName,
        object? parameters,
        Action<ExecuteCloudScriptResult>? onResult,
        bool showLoading = true,
        bool generateEvent = false,
        Action<PlayFabError>? onError = null)
    {
        var request = new ExecuteCloudScriptRequest
        {
            FunctionName = functionName,
            FunctionParameter = parameters,
            GeneratePlayStreamEvent = generateEvent ? true : null,
        };
        ExecuteCloudScript(request, OnReply, onError ?? PlayFabManager.OnError, showLoading);

        void OnReply(ExecuteCloudScriptResult result)
        {
            if (NetworkingIssuesManager.Instance.IsSessionValid(result))
            {
                onResult?.Invoke(result);
            }
        }
    }

    /// <summary>Sends a request. A script error counts as a failure, and goes to the error callback.</summary>
    public static void ExecuteCloudScript(
        ExecuteCloudScriptRequest request,
        Action<ExecuteCloudScriptResult>? resultCallback,
        Action<PlayFabError>? errorCallback,
        bool showLoading = true,
        object? customData = null,
        IReadOnlyDictionary<string, string>? extraHeaders = null)
    {
        if (showLoading)
        {
            UI_LoadingPopup.Instance.Show();
        }

        request.FunctionParameter = FunctionParameters.AddSessionTicketToFunctionParams(request);
        _apiQueue[request.FunctionName] = resultCallback;
        try
        {
            BackendClient.ExecuteCloudScript(
                request,
                result => OnExecuteCloudScriptResult(result, errorCallback),
                errorCallback,
                customData,
                extraHeaders);
        }
        catch (Exception exception)
        {
            PlayFabException(exception);
        }
    }

    private static void PlayFabException(Exception exception)
    {
        UI_LoadingPopup.Instance.Hide();
        NetworkingIssuesManager.Instance.ShowExceptionError(exception);
    }

    private static void OnExecuteCloudScriptResult(ExecuteCloudScriptResult result, Action<PlayFabError>? errorCallback)
    {
        UI_LoadingPopup.Instance.Hide();
        if (result.Error?.Error == ResultCode.SESSION_NOT_VALID)
        {
            // A function that is also awaited says this with a script error. Callbacks look for it in the result.
            result.FunctionResult = JsonConvert.SerializeObject(new ResultCode { resultCode = result.Error.Error });
            result.Error = null;
        }

        if (result.Error is { } error)
        {
            // Not 400, which would only start a network check and tell the player nothing.
            errorCallback?.Invoke(new PlayFabError
            {
                Route = result.FunctionName,
                HttpCode = PlayFabError.ServerFault,
                Error = PlayFabErrorCode.ScriptError,
                ErrorMessage = $"{error.Error}: {error.Message}",
                CustomData = result.CustomData,
            });
        }
        else if (_apiQueue.Remove(result.FunctionName, out var callback))
        {
            // Removed first, since the callback may call the same function again.
            callback?.Invoke(result);
        }
    }
}
