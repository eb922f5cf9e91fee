/*
 * Checks how scenes replace, join and outlive one another, and which container serves their
 * components. StartWith restarts the stage with one probe per scene, named after it, so the log
 * tells which scene did what; the services test sets up its own containers instead. Loads are
 * requested by a call and carried out by a following Step.
 */
using Autofac;
using Vrel.Engine;

namespace Vrel.Tests.Engine;

public class SceneTests : StageTest
{
    [Fact]
    public void AHeldLoadCreatesNothingUntilReleasedAndYieldsToANewerOne()
    {
        StartWith("a", "b", "c");
        var held = Scenes.Load("b");
        held.AllowActivation = false;
        Step(3);
        Assert.DoesNotContain("b.inject", Events);

        var newer = Scenes.Load("c");
        // The newer load cancels the held one within the call, while a stays active until the next
        // frame swaps the scenes.
        Assert.Equal(("a", true), (Scenes.Active.Name, held.Task.IsCanceled));
        Events.Clear();
        Step();
        Expect("a.disable a.destroy c.inject c.create c.enable c.start c.update");
        Assert.True(newer.IsDone);
    }

    [Fact]
    public void UnloadingPromotesTheSceneLeftAndSparesWhatWasKept()
    {
        StartWith("a", "b");
        var kept = Scenes.Find<Probe>()!;
        kept.Node.KeepAcrossScenes();
        Scenes.Load("b", LoadMode.Additive);
        Scenes.Unload("a");
        Step(2);
        Assert.Equal(("b", true), (Scenes.Active.Name, kept.IsRunning));
    }

    [Fact]
    public void ASceneShadowsTheRootsServicesAndEndsItsOwn()
    {
        var consumer = new Consumer();
        Stage.Start(
            root => Bind(root, "root"),
            new SceneDefinition("a", () => [new Node().With(consumer)], scene => Bind(scene, "scene")),
            new SceneDefinition("b", () => []));
        Time.Scale = 0;
        Step();
        Assert.Equal("scene", consumer.Service!.Name);
        // Uri is registered nowhere and gives the single error. Version is missing too, but its
        // field is optional, so nothing is logged for it.
        Assert.Contains("Consumer.Unbound", Assert.Single(Errors));
        Expect("scene.tick root.tick");

        Scenes.Load("b");
        Step();
        Expect("scene.dispose root.tick");

        // One instance per container serves both as the injected Service and as the ITickable, so
        // each name ticks once a frame, even at time scale 0.
        void Bind(ContainerBuilder builder, string name) =>
            builder.Register(_ => new Service(name, Events)).AsSelf().As<ITickable>().SingleInstance();
    }

    private void StartWith(params string[] names)
    {
        Stage.Start(null, [.. names.Select(name => new SceneDefinition(name, () => [Probed(name)]))]);
        Step();
    }

    private sealed record Service(string Name, List<string> Events) : ITickable, IDisposable
    {
        public void Tick() => Events.Add($"{Name}.tick");

        public void Dispose() => Events.Add($"{Name}.dispose");
    }

    private sealed class Consumer : Component
    {
        [Inject] public Service? Service = null;
        [Inject] public Uri? Unbound = null;
        [Inject(Optional = true)] public Version? Optional = null;
    }
}
