namespace Vrel.App;

/// <summary>Makes an animator's state loop a clip on the animated node's puppet, if it has one.</summary>
public sealed class SkeletonAnimatorScript(string animationName, float speed)
{
    public AnimatorState AttachTo(AnimatorState state, Node animated) =>
        state with { Entered = state.Entered + (() => OnStateEnter(animated)) };

    private void OnStateEnter(Node animated)
    {
        if (animated.Get<Puppet>() is { } puppet)
        {
            puppet.Play(animationName, loop: true);
            puppet.Speed = speed;
        }
    }
}
