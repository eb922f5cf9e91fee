/*
 * Checks the pointer each update and, on a press, moves a ripple there and triggers it. The pool
 * grows only when no ripple is idle, so it gets as large as the most that ever overlapped.
 */
namespace Vrel.Ui;

/// <summary>Answers every press with a ripple. Ripples that have ended are used again.</summary>
public sealed partial class ClickEffect : Component
{
    private const string Idle = "Idle";
    private const string Click = "Click";

    public Template<Animator> effectTemplate = null!;

    private readonly List<Animator> effectsPool = [];

    public void MakeEffect(Vector2 position)
    {
        var effect = GetAnimatorFromPool();
        effect.Node.GlobalPosition = position;
        effect.SetTrigger(Click);
    }

    /// <summary>
    /// Reserves nothing: an animator that has not been triggered is still idle, and a second call
    /// would return it again.
    /// </summary>
    public Animator GetAnimatorFromPool()
    {
        if (effectsPool.Find(effect => effect.State.Name == Idle) is not { } animator)
        {
            animator = effectTemplate.Instantiate(Node);
            effectsPool.Add(animator);
        }

        return animator;
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
        {
            MakeEffect(Pointer.Position);
        }
    }
}
