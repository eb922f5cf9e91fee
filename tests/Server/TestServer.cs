using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vrel.Server;
using Vrel.Tests.Framework;
using Vrel.Workbench;

namespace Vrel.Tests.Server;

/// <summary>A backend with the shipped content, a save of its own and a clock that the test moves.</summary>
internal sealed class TestServer : IDisposable
{
    /// <summary>A Monday at noon, on the first day of the regatta.</summary>
    public static readonly DateTimeOffset Start = new(2026, 1, 12, 12, 0, 0, TimeSpan.Zero);

    private static readonly Lazy<GameContent> Shipped = new(() => GameContent.Load(FindContent()));

    private readonly ScratchFolder folder = new();

    public TestServer() => Backend = Launch();

    public static string ContentDir { get; } = FindContent();

    public static GameContent Content => Shipped.Value;

    public FakeTimeProvider Clock { get; } = new(Start);

    public LocalBackend Backend { get; private set; }

    public string SavePath => folder.PathOf("save.db");

    /// <summary>Another window on the same save.</summary>
    public LocalBackend Launch() => new(SavePath, Content, Clock, seed: 1);

    public void Relaunch()
    {
        Backend.Dispose();
        Backend = Launch();
    }

    /// <summary>Moves the clock, backward too.</summary>
    public void Wait(double days = 0, double hours = 0) =>
        Clock.AdjustTime(Clock.GetUtcNow().AddDays(days).AddHours(hours));

    public TestPlayer LogIn(string device = "device")
    {
        var data = Send("LoginWithCustomID", null, new { CustomId = device, CreateAccount = true })["data"]!;
        return new(this, (string)data["PlayFabId"]!, (string)data["SessionTicket"]!);
    }

    /// <summary>A player who has logged in and been set up.</summary>
    public TestPlayer NewPlayer(string device = "device")
    {
        var player = LogIn(device);
        player.Call("setupNewPlayer");
        return player;
    }

    /// <summary>Answers the whole reply envelope.</summary>
    public JObject Send(string route, string? sessionTicket, object? request) =>
        JObject.Parse(Backend.Handle(route, JsonConvert.SerializeObject(new { sessionTicket, request })));

    /// <summary>Every stored row as text, to show that a call has changed nothing.</summary>
    public string Dump() => SaveDump.Of(SavePath);

    public void Dispose()
    {
        Backend.Dispose();
        folder.Dispose();
    }

    private static string FindContent()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(directory.FullName, "Vrel.slnx")))
            directory = directory.Parent ?? throw new DirectoryNotFoundException("The repository was not found.");

        return Path.Combine(directory.FullName, "content");
    }
}
