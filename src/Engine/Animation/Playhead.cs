namespace Vrel.Engine;

/// <summary>A named moment of an animation, in seconds from its start.</summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>Moves through an animation and reports each event it passes exactly once, however long the step.</summary>
internal sealed class Playhead(float length, bool loops, IReadOnlyList<AnimationEvent> events)
{
    private int nextEvent;

    public float Time { get; private set; }

    public bool IsFinished => !loops && Time >= length;

    public void Advance(float seconds, Action<string>? raise)
    {
        Time += seconds;
        RaisePassed(raise);
        while (loops && length > 0 && Time >= length)
        {
            Time -= length;
            nextEvent = 0;
            RaisePassed(raise);
        }

        Time = MathF.Min(Time, length);
    }

    private void RaisePassed(Action<string>? raise)
    {
        while (nextEvent < events.Count && events[nextEvent].Time <= Time)
        {
            var name = events[nextEvent++].Name;
            raise?.Invoke(name);
        }
    }
}
