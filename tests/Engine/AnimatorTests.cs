/*
 * Drives a small three-state animator through the stage's steps and checks when its triggers are
 * taken and its event fires. The constructor puts the animator on the stage and collects its
 * events, and each test case gets a fresh instance.
 */
using Vrel.Engine;

namespace Vrel.Tests.Engine;

public class AnimatorTests : StageTest
{
    /// <summary>
    /// Only Idle has an exit for Stun, so a stun set during Swing has to wait until Next leads back
    /// to Idle.
    /// </summary>
    private readonly Animator animator = new(
        new AnimatorState("Idle", 1) { Loops = true, Exits = [("Attack", "Swing"), ("Stun", "Stunned")] },
        new AnimatorState("Swing", 0.08f) { Events = [new(0.05f, "hit")], Next = "Idle" },
        new AnimatorState("Stunned"));

    public AnimatorTests()
    {
        Root.Add(new Node().With(animator));
        animator.EventReached += Events.Add;
    }

    /// <summary>
    /// The frames run from far shorter than the 0.08 second swing to far longer, where one frame
    /// passes both the hit and the end.
    /// </summary>
    [Theory]
    [InlineData(0.005f)]
    [InlineData(0.05f)]
    [InlineData(5f)]
    public void ASwingHitsOnceAndATriggerWaitsForIt(float frameSeconds)
    {
        animator.SetTrigger("Attack");
        Step(1, frameSeconds);
        animator.SetTrigger("Stun");
        Step(40, frameSeconds);
        Expect("hit");
        Assert.Equal("Stunned", animator.State.Name);
    }

    [Fact]
    public void SpeedZeroFreezesItAndKeepsItsTriggers()
    {
        animator.Speed = 0;
        animator.SetTrigger("Attack");
        Step(10);
        Assert.Equal(("Idle", 0f), (animator.State.Name, animator.StateTime));

        animator.Speed = 1;
        // The trigger is not set again, so reaching Swing proves that it outlived the frozen
        // frames.
        Step();
        Assert.Equal("Swing", animator.State.Name);
    }
}
