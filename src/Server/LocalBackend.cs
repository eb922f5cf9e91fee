using Newtonsoft.Json.Linq;
using Vrel.Server.Storage;

namespace Vrel.Server;

/// <summary>The authority on every player's state. See docs/backend.md for its routes.</summary>
public sealed partial class LocalBackend : IDisposable
{
    private readonly Lock gate = new();
    private readonly GameContent content;
    private readonly SaveFile save;
    private readonly TimeProvider clock;
    private readonly int seed;
    private volatile SaveException? unusable;

    /// <exception cref="ContentException">A file under <paramref name="contentDir"/> is missing or broken.</exception>
    /// <exception cref="SaveException">The save is damaged, too new, or cannot be opened or written.</exception>
    public LocalBackend(string savePath, string contentDir, TimeProvider clock, int seed)
        : this(savePath, GameContent.Load(contentDir), clock, seed)
    {
    }

    internal LocalBackend(string savePath, GameContent content, TimeProvider clock, int seed)
    {
        this.content = content;
        this.clock = clock;
        this.seed = seed;
        save = SaveFile.Open(savePath);
    }

    /// <summary>Raised with the cause of every reply of code 500, for the host's log.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>
    /// Raised, for the host's log, when a call leaves out another account because one of its records is damaged. The
    /// player plays on, and the record is kept as it is.
    /// </summary>
    public event Action<string>? PassedOver;

    /// <summary>
    /// Throws when a call has found something wrong with the save that no retry gets past, such as a damaged record.
    /// The host ends the game with it, as when the save cannot be opened. The save is left as it was.
    /// </summary>
    /// <exception cref="SaveException">Names the save and what is wrong with it.</exception>
    public void ThrowIfUnusable()
    {
        // A new exception, since the first may still be on its way to the log on another thread.
        if (unusable is { } problem)
            throw new SaveException(problem.Path, problem.Problem, problem);
    }

    /// <summary>Serves one request. Never throws, and changes nothing unless the whole call succeeds.</summary>
    public string Handle(string route, string json)
    {
        // A file that SQLite has found damaged would meet any later call with the same damage, or be written around it.
        if (save.Damage is { } damage)
            return Envelope.Failure(ApiErrorCode.InternalServerError, damage.Message);

        try
        {
            var envelope = Envelope.Parse(json);
            return route == "ExecuteCloudScript" ? ExecuteFunction(envelope) : ExecuteRoute(route, envelope);
        }
        catch (ApiError error)
        {
            return Envelope.Failure(error.Code, error.Message);
        }
        catch (Exception fault)
        {
            if (fault is SaveException { IsPassing: false } lost)
                unusable ??= lost;

            Faulted?.Invoke(fault);
            return Envelope.Failure(ApiErrorCode.InternalServerError, fault.Message);
        }
    }

    public void Dispose()
    {
        lock (gate)
            save.Dispose();
    }

    /// <summary>Runs one transaction. Whatever <paramref name="work"/> throws rolls it back.</summary>
    internal T Transact<T>(Func<Call, T> work)
    {
        lock (gate)
        {
            if (save.Damage is { } damage)
                throw new SaveException(damage.Path, damage.Problem, damage);

            // Another account's records are read only as a call needs them, so that a list of many costs no more than
            // before. One that turns out damaged is left out of a new try of the whole call, which the rollback has
            // made as if the first had never been; at the same moment, with the same draws.
            DateTime? now = null;
            HashSet<string> leftOut = [];
            while (true)
            {
                try
                {
                    return save.Transact(() =>
                    {
                        now ??= clock.GetUtcNow().UtcDateTime;
                        var call = new Call(save, content, now.Value, seed, leftOut, PassOver);
                        try
                        {
                            var result = work(call);
                            call.WriteChanges();
                            return result;
                        }
                        catch (DamagedRecord own) when (call.IsOwn(own))
                        {
                            throw own.Ending();
                        }
                    });
                }
                catch (DamagedRecord other) when (leftOut.Add(other.Owner))
                {
                    PassOver(other);
                }
                catch (DamagedRecord other)
                {
                    // Met again where the call cannot do without that account, as when it is asked for by name.
                    throw new Refusal("PLAYER_NOT_FOUND", other.Message);
                }
            }
        }
    }

    private void PassOver(DamagedRecord damage) =>
        PassedOver?.Invoke($"{damage.Message}\nThe player is left out, and the record is kept as it is.");

    private string ExecuteRoute(string name, Envelope envelope)
    {
        if (!Handlers.Routes.TryGetValue(name, out var route))
            throw new ApiError(ApiErrorCode.InvalidParams, $"There is no route '{name}'.");

        try
        {
            return Transact(call =>
            {
                if (!call.TrySignIn(envelope.SessionTicket) && !route.Attribute.Anonymous)
                    throw new ApiError(ApiErrorCode.InvalidSessionTicket, "The session has ended.");

                return Envelope.Success(route.Invoke(call, envelope.Request) ?? new JObject());
            });
        }
        catch (Refusal refusal)
        {
            throw new ApiError(ApiErrorCode.InvalidParams, refusal.Message);
        }
    }

    private string ExecuteFunction(Envelope envelope)
    {
        string name = envelope.Request["FunctionName"] is JValue { Value: string text }
            ? text
            : throw new ApiError(ApiErrorCode.InvalidParams, "FunctionName is missing.");
        var function = Handlers.Functions.GetValueOrDefault(name);

        try
        {
            if (function is null)
                throw new Refusal("CloudScriptNotFound", $"There is no function '{name}'.");

            var parameters = envelope.Request["FunctionParameter"] as JObject ?? [];
            return Transact(call =>
            {
                if (!call.TrySignIn(envelope.SessionTicket))
                    throw Refusal.SessionEnded();
                if (!call.Player.IsSetUp && !function.Attribute.BeforeSetUp)
                    throw new Refusal("PLAYER_NOT_SET_UP", "The player has not been set up.");

                return Envelope.Success(new FunctionReply(name, function.Invoke(call, parameters)));
            });
        }
        catch (Refusal refusal)
        {
            var form = function?.Attribute.Refuses ?? RefusalForm.ScriptError;
            return Envelope.Success(FunctionReply.Refused(name, refusal, form));
        }
    }
}
