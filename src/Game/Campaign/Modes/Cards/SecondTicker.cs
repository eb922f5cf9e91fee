namespace Vrel.Campaign;

/// <summary>Tells a countdown when its text is out of date, so that it is not written anew on every frame.</summary>
public sealed class SecondTicker
{
    private long? shown;

    public bool Moved(double secondsLeft)
    {
        var before = shown;
        shown = (long)Math.Floor(secondsLeft);
        return shown != before;
    }

    /// <summary>Call it when something else has written over the text.</summary>
    public void Reset() => shown = null;
}
