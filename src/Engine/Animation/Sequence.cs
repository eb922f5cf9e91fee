/*
 * A tween whose Timeline turns progress back into seconds and seeks each step to its own time,
 * since steps that have joined are no longer advanced by themselves.
 */
namespace Vrel.Engine;

/// <summary>Tweens, pauses and calls played one after another, once, as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly Timeline timeline;

    public Sequence(Node? node = null)
        : this(node, new Timeline())
    {
    }

    private Sequence(Node? node, Timeline timeline)
        : base(node, 0, () => timeline.Play)
    {
        this.timeline = timeline;
        // Progress stands for time here, and the default OutQuad would distort it.
        Eased(Ease.Linear);
        Killed += () => timeline.Steps.ForEach(step => step.Tween.Kill());
    }

    public Sequence ThenWait(float seconds) => Then(new Tween(null, seconds, () => _ => { }));

    public Sequence ThenCall(Action action) => Then(new Tween(null, 0, () => _ => action()));

    public Sequence Then(Tween tween)
    {
        tween.JoinSequence();
        // Duration is still the old end: steps of 0.5 and 1 start at 0 and 0.5.
        timeline.Steps.Add((Duration, tween));
        timeline.Length = Duration += tween.Length;
        return this;
    }

    private sealed class Timeline
    {
        public List<(float Start, Tween Tween)> Steps { get; } = [];

        public float Length { get; set; }

        public void Play(float progress)
        {
            foreach (var (start, tween) in Steps)
            {
                // A step not yet due gets a negative time, which Seek ignores. At the end each
                // gets its full Length, so rounding leaves none unfinished.
                tween.Seek(progress >= 1 ? tween.Length : progress * Length - start);
            }
        }
    }
}
