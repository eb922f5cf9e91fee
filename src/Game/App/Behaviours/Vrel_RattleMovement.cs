/*
 * Adds a curve's value, scaled by strength, to the height its node had at the start, and leaves
 * the other axis alone.
 */
namespace Vrel.App;

/// <summary>Bobs up and down along a curve.</summary>
public sealed class Vrel_RattleMovement(Curve transition) : Component
{
    public float speed = 1;
    public float strength = 1;

    private float delta;
    private float initialY;

    protected override void OnStart()
    {
        // A random starting point on the curve keeps neighbouring nodes from bobbing in step.
        delta = Rng.Range(-1f, 1f);
        initialY = Node.LocalPosition.Y;
    }

    protected override void OnUpdate()
    {
        // This grows without being wrapped, so what happens past the curve's end is up to the
        // curve.
        delta += Time.Delta * speed;
        Node.LocalPosition = Node.LocalPosition with { Y = initialY + transition.Evaluate(delta) * strength };
    }
}
