using Autofac;
using Helmbright.Backend;
using Helmbright.Resources;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vrel.App;
using Vrel.Backend;
using Vrel.Engine;
using Vrel.Server;
using Vrel.Tests.Framework;

namespace Vrel.Tests.Game.App;

/// <summary>The game's services and start-up scenes on the real backend. The scenes beyond them are empty.</summary>
[Collection(SharedState.Name)]
public abstract class AppStage : IBackendTransport, IDisposable
{
    private const float Frame = 0.05f;

    private readonly ScratchFolder folder = new();
    private readonly LocalBackend backend;

    protected AppStage()
    {
        Device.UseProfile(folder.Root, "test");
        Clock.Provider = Calendar;
        backend = new LocalBackend(folder.PathOf("saves.db"), Device.ContentFolder, Calendar, 1);
        PlayFabManager.ResetReadyFlags();
        Vrel.Combat.IntroBattleManager.CheckAsSeen();
        Log.Written += Note;
    }

    /// <summary>It starts on a Monday at nine, in a time zone that is UTC.</summary>
    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 5, 6, 9, 0, 0, TimeSpan.Zero));

    protected List<string> Errors { get; } = [];

    /// <summary>The calls so far, each by its function's name or else its route.</summary>
    protected List<string> Calls { get; } = [];

    /// <summary>Replies that each stand in, once, for the backend's answer to a call.</summary>
    protected Dictionary<string, string> StagedReplies { get; } = [];

    protected int ManagerLoads { get; private set; }

    protected static bool IsHome => Scenes.Active.Name == SceneNames.__Campaign;

    public void Send(string route, string json, Action<string> onReply)
    {
        var call = (string?)JObject.Parse(json)["request"]?["FunctionName"] ?? route;
        Calls.Add(call);
        var reply = StagedReplies.Remove(call, out var staged) ? staged : backend.Handle(route, json);
        Stage.Post(() => onReply(reply));
    }

    public void Dispose()
    {
        Stage.Stop();
        Log.Written -= Note;
        Device.IsOnline = true;
        backend.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Resolve<T>()
        where T : notnull => Scenes.Active.Services.Resolve<T>();

    protected static Node Show(Node node) => Scenes.Active.Root.Add(node);

    /// <summary>Gets as far as the title screen's first frame.</summary>
    protected void Launch(Action<ContainerBuilder>? overrides = null)
    {
        BackendClient.Connect(this);
        Stage.Start(
            container =>
            {
                VrelApp.InstallServices(container);
                overrides?.Invoke(container);
            },
            new(SceneNames.Loader, LoaderScene.Build, LoaderSceneInstaller.InstallBindings),
            new(SceneNames.Manager, BuildManagers),
            new(SceneNames.__Campaign, () => []),
            new(SceneNames.LanguageLoader, () => []),
            new(SceneNames.__PartySelection, () => []),
            new(SceneNames.__Battle, () => []));
        Stage.Step(0);
    }

    protected void LaunchToHome(Action<ContainerBuilder>? overrides = null)
    {
        Launch(overrides);
        RunUntil(() => IsHome);
    }

    protected void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(Frame));
            Stage.Step(Frame);
        }
    }

    /// <returns>The seconds that it took.</returns>
    protected double RunUntil(Func<bool> condition)
    {
        var start = Time.RealNow;
        while (!condition())
        {
            Assert.True(Time.RealNow < start + 20, $"Still waiting. Errors: {string.Join('\n', Errors)}");
            Run(Frame);
        }

        return Time.RealNow - start;
    }

    protected T Finished<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>Answers the next call of a function with this result, or with none.</summary>
    protected void StageResult(string function, string? json)
    {
        var data = new { FunctionName = function, FunctionResult = json is null ? null : JToken.Parse(json) };
        StagedReplies[function] = JsonConvert.SerializeObject(new { code = 200, data });
    }

    protected void Press(string name)
    {
        // The test runner swaps in its own synchronization context; a step puts the frame loop's back.
        Stage.Step(0);
        Scenes.FindAll<Button>().Single(button => button.Node.Name == name).Clicked.Invoke();
        Run(Frame);
    }

    private Node[] BuildManagers()
    {
        ManagerLoads++;
        return ManagerScene.Build();
    }

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
