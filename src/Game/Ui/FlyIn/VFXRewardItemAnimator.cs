/*
 * Moves one icon along a quadratic Bezier curve from a fixed start, bent by firstTarget, to a
 * target whose position is read again each frame. SetItemAnimatorData has to supply start and
 * target before the first update. OnCreate draws a speed from the parent's VFXRewardAnimator,
 * OnStart sets play, and OnUpdate advances bezierTime to 1 and then hides the node.
 */
namespace Vrel.Ui;

/// <summary>One flying icon. It follows a curve, and hurries over the second half of the way.</summary>
public sealed class VFXRewardItemAnimator : Component
{
    /// <summary>The curve's control point.</summary>
    public Node firstTarget = null!;

    private VFXRewardAnimator animator = null!;
    private Node finalTarget = null!;
    private float speed;
    private bool play;
    private float bezierTime;
    private Vector2 origin;
    private float totalDistance;

    public void SetItemAnimatorData(Node origin, Node target, Sprite? sprite)
    {
        finalTarget = target;
        this.origin = origin.GlobalPosition;
        totalDistance = Vector2.Distance(this.origin, target.GlobalPosition);
        Node.Require<Image>().Sprite = sprite;
    }

    public void AnimateWithBezier() => play = true;

    /// <summary>The same trip in two straight legs.</summary>
    public void AnimateWithSequence() => new Sequence(Node)
        .Then(Node.MoveGloballyTo(firstTarget.GlobalPosition, 0.5f).Eased(Ease.InOutQuad))
        .Then(Node.MoveGloballyTo(finalTarget.GlobalPosition, speed).Eased(Ease.InOutQuad));

    protected override void OnCreate()
    {
        animator = Node.Parent!.Require<VFXRewardAnimator>();
        // Six speeds give an index from 0 to 4. Math.Max keeps the range from being empty when
        // there is just one speed.
        speed = animator.speeds[Rng.Range(0, Math.Max(animator.speeds.Length - 1, 1))];
    }

    protected override void OnStart() => AnimateWithBezier();

    protected override void OnUpdate()
    {
        if (!play)
        {
            return;
        }

        var target = finalTarget.GlobalPosition;
        // The share of the straight distance still to go. At speed 1 with 0.4 left, the curve
        // advances at 1.4 a second, and the extra fades towards arrival. If start and target
        // coincide, the division gives NaN or infinity, which fails the test below and adds
        // nothing.
        var left = Vector2.Distance(Node.GlobalPosition, target) / totalDistance;
        var t = bezierTime += Time.Delta * (speed + (left < 0.5f ? left : 0));
        var bend = firstTarget.GlobalPosition;
        Node.GlobalPosition = (1 - t) * (1 - t) * origin + 2 * (1 - t) * t * bend + t * t * target;
        if (t >= 1)
        {
            play = false;
            bezierTime = 0;
            Node.Active = false;
        }
    }
}
