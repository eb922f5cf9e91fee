namespace Vrel.Engine;

/// <summary>Something a routine yields to pause. Yielding null waits for the next frame.</summary>
public sealed class Wait
{
    private readonly long notBefore;
    private readonly Func<bool>? isOver;

    private Wait(long notBefore, Func<bool>? isOver)
    {
        this.notBefore = notBefore;
        this.isOver = isOver;
    }

    /// <summary>Ends after this frame's updates, before anything is destroyed or drawn.</summary>
    public static Wait EndOfFrame { get; } = new(0, null);

    public static Wait NextFrame => new(Time.Frame + 1, null);

    public static Wait Seconds(float seconds)
    {
        var end = Time.Now + seconds;
        return Until(() => Time.Now >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Time.RealNow + seconds;
        return Until(() => Time.RealNow >= end);
    }

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Time.Frame + 1, condition);

    internal bool IsOver(bool atEndOfFrame) =>
        atEndOfFrame == (this == EndOfFrame) && Time.Frame >= notBefore && (isOver?.Invoke() ?? true);
}
