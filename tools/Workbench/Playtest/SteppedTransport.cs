using System.Diagnostics;
using Helmbright.Backend;
using Newtonsoft.Json.Linq;
using Vrel.Server;

namespace Vrel.Workbench;

/// <summary>Serves each call at once and delivers its reply two frames later, as a quick backend would.</summary>
internal sealed class SteppedTransport(LocalBackend backend) : IBackendTransport
{
    private const string Fault =
        """{"code":500,"errorCode":1110,"error":"InternalServerError","errorMessage":"Staged failure"}""";

    private readonly List<string> doomed = [];

    /// <summary>Names the route or server function of a call that is about to be served.</summary>
    public event Action<string>? Sending;

    /// <summary>Tells how long the backend took over a call, its commit included.</summary>
    public event Action<TimeSpan>? Served;

    public int Pending { get; private set; }

    /// <summary>The player whose login succeeded last.</summary>
    public string? PlayerId { get; private set; }

    /// <summary>Makes the next call of a route or server function fail without reaching the backend.</summary>
    public void FailNext(string name) => doomed.Add(name);

    public void Send(string route, string json, Action<string> onReply)
    {
        var name = (string?)JObject.Parse(json)["request"]?["FunctionName"] ?? route;
        Sending?.Invoke(name);
        var fails = doomed.Remove(name);
        var began = Stopwatch.GetTimestamp();
        var reply = fails ? Fault : backend.Handle(route, json);
        Served?.Invoke(Stopwatch.GetElapsedTime(began));
        if (route.StartsWith("LoginWith"))
        {
            PlayerId = (string?)JObject.Parse(reply)["data"]?["PlayFabId"] ?? PlayerId;
        }

        Pending++;
        Stage.Post(() => Stage.Post(() =>
        {
            Pending--;
            onReply(reply);
        }));
    }
}
