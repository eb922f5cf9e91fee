using Newtonsoft.Json;
using Solmarch;

namespace Vrel.Backend;

/// <summary>Decides what the player is told when a backend call fails or the session has ended.</summary>
public sealed partial class NetworkingIssuesManager : Component
{
    private UI_NetworkingErrorPopup networkingErrorPopup = null!;
    private INetworkChecker networkChecker = null!;
    private ISignalBus signalBus = null!;

    public static NetworkingIssuesManager Instance { get; private set; } = null!;

    /// <summary>A lost connection is only ever blamed once the device has really been found offline.</summary>
    public bool ShouldShowPopup { get; private set; }

    [Inject]
    public void Construct(ISignalBus bus, INetworkChecker checker)
    {
        signalBus = bus;
        networkChecker = checker;
    }

    /// <summary>The test that every reply of the callback gateway must pass before it is applied.</summary>
    public bool IsSessionValid(ExecuteCloudScriptResult? result) => IsSessionValid(result?.FunctionResult);

    /// <inheritdoc cref="IsSessionValid(ExecuteCloudScriptResult)"/>
    public bool IsSessionValid(string? text)
    {
        if (TryRead<ResultCode>(text)?.resultCode != ResultCode.SESSION_NOT_VALID)
        {
            return true;
        }

        ShowDuplicateLoginPopup();
        return false;
    }

    /// <returns>False, after logging it, when the reply carries an error message.</returns>
    public static bool ValidateResult(ExecuteCloudScriptResult? result)
    {
        if (TryRead<PlayfabErrorMessage>(result?.FunctionResult)?.Error is not { } error)
        {
            return true;
        }

        Log.Error($"Error: {error}");
        return false;
    }

    /// <summary>Asks whether this is still the account's session. The callback tests the reply itself.</summary>
    /// <param name="errorCallback">Hears of a failed call before the common handler does.</param>
    public static void ValidatePlayerSession(
        Action<ExecuteCloudScriptResult> callback, Action<PlayFabError>? errorCallback = null) =>
        PlayFabClientAPI.ExecuteCloudScript(
            new() { FunctionName = "validatePlayerSession" }, callback, errorCallback + PlayFabManager.OnError);

    public void ShowDuplicateLoginPopup() => networkingErrorPopup.SetError(NetworkingErrorCode.DuplicateLogin);

    public void ShowLostConnectionPopup()
    {
        if (ShouldShowPopup)
        {
            networkingErrorPopup.SetError(NetworkingErrorCode.LostConnection);
        }
    }

    public void ShowExceptionError(Exception exception)
    {
        Log.Error(exception.Message);
        networkingErrorPopup.SetError(NetworkingErrorCode.Default);
    }

    public void CheckNetworkConnection() => CheckNetworkConnectionAsync().Forget();

    protected override void OnCreate()
    {
        // A restart brings a second copy, which stays silent and goes with its scene.
        if (Instance is { IsDestroyed: false })
        {
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
        signalBus.Subscribe<PlayFabErrorSignal>(ServerCommunicationError);
        signalBus.Subscribe<ScriptExecutionErrorSignal>(ScriptExecutionError);
        signalBus.Subscribe<PlayFabErrorSignal>(ReportFailure);
        signalBus.Subscribe<ScriptExecutionErrorSignal>(ReportEndedSession);
    }

    protected override void OnDestroy()
    {
        StopCheckingNetwork();
        signalBus.Unsubscribe<PlayFabErrorSignal>(ReportFailure);
        signalBus.Unsubscribe<ScriptExecutionErrorSignal>(ReportEndedSession);
    }

    // Results may be bare numbers, texts or lists, none of which carries a code.
    private static T? TryRead<T>(string? text)
        where T : class
    {
        try
        {
            return text?.TrimStart().StartsWith('{') == true ? JsonConvert.DeserializeObject<T>(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void ServerCommunicationError(PlayFabErrorSignal signal)
    {
        if (signal.ErrorCode is not (PlayFabErrorCode.InvalidSessionTicket or PlayFabErrorCode.InternalServerError
            or PlayFabErrorCode.ServiceUnavailable or PlayFabErrorCode.ConnectionError))
        {
            CheckNetworkConnection();
        }

        ShowLostConnectionPopup();
        signalBus.Unsubscribe<PlayFabErrorSignal>(ServerCommunicationError);
    }

    private void ScriptExecutionError(ScriptExecutionErrorSignal signal) => CheckNetworkConnection();

    private void ReportFailure(PlayFabErrorSignal signal)
    {
        if (signal.HttpCode >= PlayFabError.ServerFault)
        {
            networkingErrorPopup.SetError(NetworkingErrorCode.Default);
        }
        else if (signal.ErrorCode == PlayFabErrorCode.InvalidSessionTicket)
        {
            ShowDuplicateLoginPopup();
        }
    }

    // Awaited functions have no result code to test, and refuse an ended session with a script error.
    private void ReportEndedSession(ScriptExecutionErrorSignal signal)
    {
        if (signal.Code == ResultCode.SESSION_NOT_VALID)
        {
            ShowDuplicateLoginPopup();
        }
    }

    private async Task CheckNetworkConnectionAsync()
    {
        if (await networkChecker.IsOnlineAsync())
        {
            return;
        }

        ShouldShowPopup = true;
        ShowLostConnectionPopup();
        StopCheckingNetwork();
    }

    private void StopCheckingNetwork()
    {
        signalBus.Unsubscribe<PlayFabErrorSignal>(ServerCommunicationError);
        signalBus.Unsubscribe<ScriptExecutionErrorSignal>(ScriptExecutionError);
    }
}
