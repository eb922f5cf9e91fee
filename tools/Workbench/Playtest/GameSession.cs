using System.Globalization;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vrel.App;
using Vrel.Backend;
using Vrel.Server;

namespace Vrel.Workbench;

/// <summary>
/// The real game and the real backend on a stepped clock. The game's state is static: one to a process.
/// </summary>
internal sealed class GameSession : IShell, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>What <see cref="Damage"/> leaves in a record unless told otherwise: text that is not JSON.</summary>
    public const string DamagedRecord = "{broken";

    private readonly SteppedClock clock;
    private readonly List<string> errors = [];
    private readonly string savePath;

    public GameSession(SessionOptions options)
    {
        Log.Written += Note;
        TaskScheduler.UnobservedTaskException += (_, failure) => Log.Exception(failure.Exception);
        Clock.Provider = clock = new SteppedClock(options.Now);
        Rng.Seed(options.Seed);
        Device.UseProfile(options.DataFolder, options.Profile);
        Device.Language = CultureInfo.GetCultureInfo(options.Language);
        Device.Shell = this;

        savePath = options.SavePath;
        Backend = new LocalBackend(options.SavePath, Device.ContentFolder, clock, options.Seed);
        Backend.Faulted += Log.Exception;
        Backend.PassedOver += Log.Warning;
        Transport = new SteppedTransport(Backend);
        if (options.Player == PlayerKind.Veteran)
        {
            Backend.MakeVeteran(LogInElsewhere());
        }
        else if (options.Player == PlayerKind.Rookie)
        {
            Backend.SkipTutorials(LogInElsewhere());
        }

        if (options.Player is PlayerKind.Veteran or PlayerKind.Rookie)
        {
            // A year without offer popups, so that none gets in the way of a script that skips days.
            Backend.OfferIds().ForEach(id => Vrel.Store.Chest.StorePopUpTime(id, Clock.Now.AddYears(1)));
        }

        if (options.Player != PlayerKind.First)
        {
            Combat.IntroBattleManager.CheckAsSeen();
        }

        VrelApp.Start(Transport);
    }

    public LocalBackend Backend { get; }

    public SteppedTransport Transport { get; }

    /// <summary>Whether the game asked to be closed.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Does the work of one frame. A benchmark puts its stopwatch around it.</summary>
    public Action<float> Frame { get; set; } = Stage.Step;

    public string Clipboard { get; set; } = "";

    public void Step(float seconds = FrameSeconds)
    {
        clock.Advance(TimeSpan.FromSeconds(seconds));
        Frame(seconds);
        Backend.ThrowIfUnusable();
    }

    public void Run(double seconds)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            Step();
        }
    }

    /// <summary>Runs until the condition holds, and tells whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        const double Glance = 0.05;
        for (var waited = 0.0; !condition(); waited += Glance)
        {
            if (waited >= seconds)
            {
                return false;
            }

            Run(Glance);
        }

        return true;
    }

    /// <summary>The player is away for a while, and then comes back to the window.</summary>
    public void Skip(TimeSpan span)
    {
        clock.Advance(span);
        Stage.Step((float)span.TotalSeconds);
        if (Helmbright.Backend.BackendClient.IsLoggedIn)
        {
            Stage.RaiseFocus();
        }

        Backend.ThrowIfUnusable();
    }

    /// <summary>Logs in to this profile's account as a second window would, and returns the player's id.</summary>
    public string LogInElsewhere()
    {
        var login = JsonConvert.SerializeObject(
            new { request = new { AndroidDeviceId = Device.Id, CreateAccount = true } });
        var reply = JObject.Parse(Backend.Handle("LoginWithAndroidDeviceID", login));

        // The driver logs in before the game does, so a save that refuses it, damaged or held too long by another
        // program, ends the run as it would end the game.
        Backend.ThrowIfUnusable();
        return (string?)reply["data"]?["PlayFabId"]
            ?? throw new InvalidDataException($"The player cannot be made ready: {reply["errorMessage"]}");
    }

    /// <summary>Closes the game as its window would, and fails if the cache and the save then differ.</summary>
    public void Finish()
    {
        Stage.RaiseQuit();
        CheckCache();

        // A failed task that nobody awaited is reported only when it is collected.
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>Fails on any error logged so far that holds none of the allowed texts.</summary>
    public void CheckErrors(IEnumerable<string> allowed)
    {
        lock (errors)
        {
            errors.RemoveAll(error => allowed.Any(error.Contains));
            if (errors.Count > 0)
            {
                throw new PlaytestException($"The game logged:\n{string.Join('\n', errors.Distinct().Take(4))}");
            }
        }
    }

    /// <summary>Lets the calls under way come back, and fails if the cache and the save then differ.</summary>
    public void CheckCache()
    {
        Settle();
        if (CacheDifferences() is { Count: > 0 } differences)
        {
            throw new PlaytestException($"The cache differs from the save:\n  {string.Join("\n  ", differences)}");
        }
    }

    /// <summary>Runs until no call has been under way for a few frames.</summary>
    public void Settle()
    {
        var calm = 0;
        RunUntil(() => (calm = Transport.Pending == 0 ? calm + 1 : 0) > 2, seconds: 10);
    }

    public List<string> CacheDifferences()
    {
        if (Transport.PlayerId is not { } player || !PlayFabManager.userDataReady)
        {
            return [];
        }

        List<string> cached = [.. CacheSnapshot.Take().Lines()], saved = [.. Backend.Snapshot(player).Lines()];
        return
        [
            .. cached.Except(saved).Select(line => $"cached {line}"),
            .. saved.Except(cached).Select(line => $"saved  {line}")
        ];
    }

    public void Dispose()
    {
        Stage.Stop();
        Backend.Dispose();
    }

    /// <summary>Spoils one of the player's records as another program might, leaving the text in its place.</summary>
    /// <param name="ofComputer">Spoils the record of the strongest computer player instead.</param>
    public void Damage(string kind, string text, bool ofComputer = false)
    {
        var player = Transport.PlayerId ?? throw new PlaytestException("Nobody has logged in yet.");
        var settings = new SqliteConnectionStringBuilder { DataSource = savePath, Pooling = false };
        using var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        string owner = player;
        if (ofComputer)
        {
            using var computers = new SqliteCommand(
                "SELECT json FROM documents WHERE owner = '' AND kind = 'computer-players'", connection);
            owner = (computers.ExecuteScalar() is string ids ? JArray.Parse(ids).FirstOrDefault()?.ToString() : null)
                ?? throw new PlaytestException("There are no computer players yet.");
        }

        using var command = new SqliteCommand(
            "UPDATE documents SET json = $json WHERE owner = $owner AND kind = $kind", connection);
        command.Parameters.AddWithValue("$json", text);
        command.Parameters.AddWithValue("$owner", owner);
        command.Parameters.AddWithValue("$kind", kind);
        if (command.ExecuteNonQuery() == 0)
        {
            throw new PlaytestException($"There is no '{kind}' record to spoil.");
        }
    }

    void IShell.Quit() => HasQuit = true;

    void IShell.Open(Uri address) => Log.Info($"Would open {address}");

    void IShell.Minimize() { }

    void IShell.KeepScreenAwake(bool awake) { }

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            lock (errors)
            {
                errors.Add(message);
            }
        }
    }
}
