/*
 * Gives the simulated player a local backend to talk to in JSON, and a clock that both share.
 * Requests go through Send; Call and Try wrap it for cloud functions, Call throwing on a refusal
 * and Try answering false. Send also drops the cached snapshot, so State is read anew after each
 * request. Time passes for the backend when Spend or a caller moves the clock.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server;

namespace Vrel.Workbench.Pace;

/// <summary>A new player on a backend and a clock of their own, so that weeks can pass beside a running game.</summary>
internal sealed class PlayerAccount : IDisposable
{
    private static readonly string[] VerdictMembers = ["resultCode", "ResultCode", "result", "errorCode", "Error"];

    private readonly LocalBackend backend;
    private readonly string? ticket;
    private PlayerSnapshot? state;

    public PlayerAccount(SessionOptions options)
    {
        Clock = new SteppedClock(options.Now);
        var save = Path.Combine(SessionOptions.TemporaryFolder(), "pace.db");
        backend = new(save, Device.ContentFolder, Clock, options.Seed);
        // The ticket is still null here, so the login goes out without one; later requests carry
        // the ticket that it returns.
        var login = Send("LoginWithCustomID", new { CustomId = "pace", CreateAccount = true });
        (Id, ticket) = ((string)login["PlayFabId"]!, (string?)login["SessionTicket"]);
        Call("setupNewPlayer");
    }

    public string Id { get; }

    public SteppedClock Clock { get; }

    public DateTimeOffset Now => Clock.GetUtcNow();

    /// <summary>
    /// Filled on first use and kept until the next Send; Spend alone does not clear it.
    /// </summary>
    public PlayerSnapshot State => state ??= backend.Snapshot(Id);

    public int Balance(string currency) => State.Wallet.GetValueOrDefault(currency);

    public void Spend(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <exception cref="PlaytestException">The backend refused.</exception>
    public JToken Call(string function, object? parameters = null)
    {
        var reply = Execute(function, parameters);
        return IsRefusal(reply) ? throw new PlaytestException($"{function}: {reply}") : reply["FunctionResult"]!;
    }

    public T Call<T>(string function, object? parameters = null) => Call(function, parameters).ToObject<T>()!;

    /// <summary>For what may be used up or closed. Tells whether the backend agreed.</summary>
    public bool Try(string function, object? parameters = null) => !IsRefusal(Execute(function, parameters));

    public JToken Send(string route, object request)
    {
        state = null;
        var reply = JObject.Parse(
            backend.Handle(route, JsonConvert.SerializeObject(new { sessionTicket = ticket, request })));
        // A reply without data throws even when the caller used Try, which softens only a
        // function's refusal.
        return reply["data"] ?? throw new PlaytestException($"{route}: {reply}");
    }

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// A listed member means refusal when it holds a plain value other than OK, NEW_DAY or null. So
    /// a result of "OK" passes and an errorCode of "X" does not, while an object or array under
    /// such a name is not judged.
    /// </summary>
    private static bool IsRefusal(JToken reply) => reply["Error"] is not null
        || (reply["FunctionResult"] is JObject result && VerdictMembers.Any(member =>
            result[member] is JValue { Value: not ("OK" or "NEW_DAY" or null) }));

    private JToken Execute(string function, object? parameters) =>
        Send("ExecuteCloudScript", new { FunctionName = function, FunctionParameter = parameters });
}
