/*
 * Checks routines, repeats, tweens and tasks against the frame clock. Routines and repeats belong
 * to owner, a component on a fresh node, and end when that node is deactivated. Step advances 0.02
 * s a frame by default, so a wait is met by counting frames; real and game time part when the
 * scale is 0 or a frame is very long.
 */
using System.Collections;
using Vrel.Engine;

namespace Vrel.Tests.Engine;

public class TimingTests : StageTest
{
    private readonly Component owner;

    public TimingTests() => owner = Root.Add(new Node()).Add(new Blocker());

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndGoesOnWhilePaused()
    {
        Time.Scale = 0;
        owner.StartRoutine(Steps());
        Expect("begun");
        // 20 frames make 0.4 s, past the real wait of 0.1 s, but the game wait after it gets
        // nowhere at scale 0.
        Step(20);
        Expect("frame real");
        Time.Scale = 1;
        Step(6);
        Expect("game");

        IEnumerator Steps()
        {
            Events.Add("begun");
            yield return null;
            Events.Add("frame");
            yield return Wait.RealSeconds(0.1f);
            Events.Add("real");
            yield return Wait.Seconds(0.1f);
            Events.Add("game");
        }
    }

    [Fact]
    public void TheFailureOfATaskThatARoutineWaitsForIsLogged()
    {
        owner.StartRoutine(Steps());
        Step(2);
        Assert.Contains("jammed", Assert.Single(Errors));
        Expect("after");

        IEnumerator Steps()
        {
            yield return Task.FromException(new InvalidOperationException("jammed"));
            Events.Add("after");
        }
    }

    [Fact]
    public void AFailingCallbackEndsNoRepeatAndStrandsNoAwaiter()
    {
        var repeating = owner.Repeat(0, 10, Fail);
        var waiting = Await(Tween.To(null, 0, 1, 0, _ => { }).OnComplete(Fail));
        Step(3);
        Assert.True(repeating.IsRunning);
        Assert.True(waiting.IsCompletedSuccessfully);
        // One error comes from the repeat, whose next run is 10 s off, and one from the tween's
        // callback.
        Assert.Equal(2, Errors.Count);

        static void Fail() => throw new InvalidOperationException();

        static async Task Await(Tween tween) => await tween;
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotTasks()
    {
        owner.Repeat(0, 0.03f, () => Events.Add("tick"));
        Later().Forget();
        Step(seconds: 0.1f);
        // A single frame of 0.1 s makes up all runs due in it: at 0, 0.03, 0.06 and 0.09 s.
        Expect("tick tick tick tick");

        owner.Node.Active = false;
        owner.Node.Active = true;
        // With the 0.1 s before, these 0.2 s outlast the task's delay. The repeat does not come
        // back with the node, or more ticks would show.
        Step(10);
        Expect("task");
        Assert.Contains("late failure", Assert.Single(Errors));

        async Task Later()
        {
            await Frames.Delay(0.2f);
            Events.Add("task");
            throw new InvalidOperationException("late failure");
        }
    }

    [Fact]
    public void AStallIsCappedForTheGameButNotForCountdowns()
    {
        Step(seconds: 30);
        Assert.Equal((0.1f, 30f), (Time.Delta, Time.RealDelta));
    }

    [Fact]
    public void ASequencePlaysInOrderEvenWithinOneFrameAndAKilledTweenReleasesItsAwaiter()
    {
        Step();
        var node = owner.Node;
        new Sequence(node).Then(node.FadeTo(0.5f, 0.01f)).ThenCall(() => Events.Add($"{node.Alpha * 10}"))
            .Then(node.FadeTo(0, 0)).OnComplete(() => Events.Add($"{node.Alpha}"));
        var punch = node.PunchPosition(new(50, 0), 1);
        var waiting = Await(punch);
        Step(3);
        Expect("5 0");

        punch.Kill();
        // No Step follows Kill, so the awaiter has to be cancelled within that call.
        Assert.True(waiting.IsCanceled);
        Assert.Equal(0, node.Position.X, 3);

        static async Task Await(Tween tween) => await tween;
    }
}
