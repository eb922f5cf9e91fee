using Autofac;

namespace Vrel.Engine;

/// <summary>The frame loop. A host starts it once and then steps it.</summary>
public static class Stage
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = new(-Size / 2, Size / 2);

    private static readonly Queue<Action> FrameEndWork = new();
    private static FrameContext context = new();

    /// <summary>Builds the process's services and begins loading the first scene, ending whatever ran before.</summary>
    public static void Start(Action<ContainerBuilder>? install = null, params SceneDefinition[] scenes)
    {
        Stop();
        SynchronizationContext.SetSynchronizationContext(context);
        Scenes.Begin(Services.Build(install), scenes);
        if (scenes.Length > 0)
        {
            Scenes.Load(0);
        }
    }

    public static void Step(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(context);
        Time.Advance(seconds);
        context.RunPosted();
        Scenes.RunNextOperation();
        Scheduler.RunStarts();
        foreach (var scene in Scenes.All)
        {
            scene.Services.Tick();
        }

        Scheduler.Run(Component.Step.Update);
        Routine.ResumeAll(atEndOfFrame: false);
        Frames.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        Scheduler.RunStarts();
        LayOut();
        Scheduler.Run(Component.Step.LateUpdate);
        Routine.ResumeAll(atEndOfFrame: true);
        Frames.ResumeAll(atEndOfFrame: true);
        RunFrameEndWork();
        LayOut();
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => context.Post(_ => action(), null);

    /// <summary>Tells the game that the player came back.</summary>
    public static void RaiseFocus() => Broadcast(Component.Step.Focus);

    /// <summary>Tells the game that it is about to close.</summary>
    public static void RaiseQuit() => Broadcast(Component.Step.Quit);

    /// <summary>Destroys every scene and service, and drops whatever was waiting.</summary>
    public static void Stop()
    {
        Scenes.End();
        RunFrameEndWork();
        Scheduler.Reset();
        Routine.Reset();
        Frames.Reset();
        Tween.Reset();
        Pointer.Reset();
        Time.Scale = 1;
        context = new FrameContext();
    }

    internal static void AtFrameEnd(Action work) => FrameEndWork.Enqueue(work);

    private static void LayOut()
    {
        foreach (var scene in Scenes.All)
        {
            scene.Root.LayOut();
        }
    }

    private static void RunFrameEndWork()
    {
        while (FrameEndWork.TryDequeue(out var work))
        {
            work();
        }
    }

    private static void Broadcast(Component.Step step)
    {
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
        {
            component.Run(step);
        }
    }
}
