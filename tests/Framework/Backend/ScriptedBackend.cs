/*
 * Takes the server's place in the backend tests. Creating it makes it the transport of the static
 * BackendClient, and calls then queue up as parsed JSON together with their reply callbacks. Look
 * at a request before answering it, because a reply removes it; peeking or replying with no call
 * waiting throws InvalidOperationException.
 */
using Helmbright.Backend;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vrel.Tests.Framework.Backend;

/// <summary>A transport that holds each call until the test answers it, oldest first.</summary>
internal sealed class ScriptedBackend : IBackendTransport
{
    private readonly Queue<(string Route, JObject Body, Action<string> OnReply)> calls = new();

    public ScriptedBackend() => BackendClient.Connect(this);

    /// <summary>The waiting calls, each by its function's name or else its route.</summary>
    public string[] Pending => [.. calls.Select(call => FunctionOf(call.Body) ?? call.Route)];

    public JObject NextBody => calls.Peek().Body;

    public JToken NextRequest => NextBody["request"]!;

    public void Send(string route, string json, Action<string> onReply) =>
        calls.Enqueue((route, JObject.Parse(json), onReply));

    /// <summary>
    /// The call leaves the queue before its callback runs, so the callback may send further calls.
    /// </summary>
    public void Reply(string json) => calls.Dequeue().OnReply(json);

    public void Succeed(object? data = null) =>
        Reply(JsonConvert.SerializeObject(new { code = 200, data = data ?? new { } }));

    public void LogIn(string playerId) => Succeed(new { PlayFabId = playerId, SessionTicket = $"ticket-{playerId}" });

    public void Fail(PlayFabErrorCode errorCode, int code = 400) =>
        Reply(JsonConvert.SerializeObject(new { code, errorCode, errorMessage = "Refused." }));

    /// <summary>
    /// The function name is read from the waiting call before Reply dequeues it.
    /// </summary>
    public void Return(string json) =>
        Succeed(new { FunctionName = FunctionOf(NextBody), FunctionResult = JToken.Parse(json) });

    public void Throw(string error) =>
        Succeed(new { FunctionName = FunctionOf(NextBody), Error = new { Error = error, Message = "Refused." } });

    private static string? FunctionOf(JObject body) => (string?)body["request"]!["FunctionName"];
}
