using Newtonsoft.Json;

namespace Helmbright.Backend;

/// <summary>
/// Typed calls over an <see cref="IBackendTransport"/>. Each is signed with the ticket of the latest successful login.
/// An awaitable call that fails hands the error to its callback first, and then yields null.
/// </summary>
public static partial class BackendClient
{
    private const int Ok = 200;

    private static readonly JsonSerializerSettings Wire = new()
    {
        NullValueHandling = NullValueHandling.Ignore,

        // Texts that merely look like dates must reach their readers untouched.
        DateParseHandling = DateParseHandling.None,
    };

    private static IBackendTransport? transport;
    private static string? sessionTicket;

    // A login replaces the ticket at the backend the moment it is served, so a call signed while it is on its way
    // would be refused as coming from an ended session. Such calls wait, and are signed with the new ticket.
    private static int loginsUnderway;
    private static int connection;
    private static readonly Queue<Action> heldCalls = [];

    public static string TitleId { get; set; } = "";

    public static bool IsLoggedIn => sessionTicket is not null;

    /// <summary>Chooses the backend to talk to, and forgets any session held with the previous one.</summary>
    public static void Connect(IBackendTransport backend)
    {
        transport = backend;
        sessionTicket = null;
        connection++;
        loginsUnderway = 0;
        heldCalls.Clear();
    }

    private static async Task<LoginResult?> LoginAsync(string route, LoginRequest request, Action<PlayFabError> onError)
    {
        var connectedTo = connection;
        loginsUnderway++;
        try
        {
            var result = await CallAsync<LoginResult>(route, request, onError, isLogin: true);
            sessionTicket = result?.SessionTicket ?? sessionTicket;
            return result;
        }
        finally
        {
            // A failed login leaves the old ticket, and the held calls go with that, as they would have.
            if (connectedTo == connection && --loginsUnderway == 0)
            {
                while (heldCalls.TryDequeue(out var send))
                {
                    send();
                }
            }
        }
    }

    private static Task<TResult?> CallAsync<TResult>(
        string route,
        object request,
        Action<PlayFabError>? onError,
        object? customData = null,
        IReadOnlyDictionary<string, string>? headers = null,
        bool isLogin = false)
        where TResult : PlayFabResultCommon
    {
        var completion = new TaskCompletionSource<TResult?>();
        Call<TResult>(route, request, result => completion.TrySetResult(result), Fail, customData, headers, isLogin);
        return completion.Task;

        void Fail(PlayFabError error)
        {
            try
            {
                onError?.Invoke(error);
            }
            finally
            {
                // A listener that throws must not leave the caller waiting for ever.
                completion.TrySetResult(null);
            }
        }
    }

    private static void Call<TResult>(
        string route,
        object request,
        Action<TResult>? onResult,
        Action<PlayFabError>? onError,
        object? customData = null,
        IReadOnlyDictionary<string, string>? headers = null,
        bool isLogin = false)
        where TResult : PlayFabResultCommon
    {
        var backend = transport ?? throw new InvalidOperationException("The backend client is not connected.");
        if (loginsUnderway > 0 && !isLogin)
        {
            heldCalls.Enqueue(Send);
        }
        else
        {
            Send();
        }

        void Send() => backend.Send(route, JsonConvert.SerializeObject(new { sessionTicket, request, headers }, Wire), reply =>
        {
            if (Read<TResult>(reply, out var error) is { } result)
            {
                result.CustomData = customData;
                onResult?.Invoke(result);
            }
            else
            {
                error.Route = route;
                error.CustomData = customData;
                onError?.Invoke(error);
            }
        });
    }

    private static TResult? Read<TResult>(string json, out PlayFabError error)
        where TResult : PlayFabResultCommon
    {
        error = new PlayFabError
        {
            HttpCode = PlayFabError.ServerFault,
            Error = PlayFabErrorCode.UnreadableReply,
            ErrorMessage = "The backend's reply could not be read.",
        };

        try
        {
            var reply = JsonConvert.DeserializeObject<Reply<TResult>>(json, Wire);
            if (reply?.Code == Ok)
            {
                return reply.Data;
            }

            if (reply is { Code: not 0 })
            {
                error = new PlayFabError
                {
                    HttpCode = reply.Code,
                    Error = reply.ErrorCode,
                    ErrorMessage = reply.ErrorMessage,
                };
            }
        }
        catch (JsonException exception)
        {
            error.ErrorMessage += $" {exception.Message}";
        }

        return null;
    }

    private sealed record Reply<TResult>(int Code, TResult? Data, PlayFabErrorCode ErrorCode, string ErrorMessage);
}
