/*
 * Frames each test with a started stage and collects component steps in Events and logged errors
 * in Errors. Between constructor and Dispose, a test adds probes, advances frames with Step, and
 * has Expect compare the steps and empty their list. Stage and log are static, so the tests share
 * one collection and do not run side by side.
 */
using Vrel.Engine;

namespace Vrel.Tests.Engine;

/// <summary>An empty stage for each test, with a record of what happened on it.</summary>
[Collection(SharedState.Name)]
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        // Hooked before the start and unhooked after the stop, so that errors logged during either
        // reach Errors too.
        Log.Written += Note;
        Stage.Start();
    }

    protected static Node Root => Scenes.Lasting.Root;

    protected List<string> Events { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Stop();
        Log.Written -= Note;
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1, float seconds = 0.02f)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(seconds);
        }
    }

    /// <summary>Checks what happened since the last check.</summary>
    protected void Expect(string events)
    {
        Assert.Equal(events, string.Join(' ', Events));
        Events.Clear();
    }

    protected Node Probed(string name, Action<Probe, string>? react = null) =>
        new Node(name).With(new Probe(Events, react));

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }

    protected sealed class Probe(List<string> events, Action<Probe, string>? react) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        [Inject]
        private void Construct() => Note("inject");

        private void Note(string step)
        {
            // Logged before reacting, so the step is on record even when react throws or destroys
            // the node.
            events.Add($"{Node.Name}.{step}");
            react?.Invoke(this, step);
        }
    }
}
