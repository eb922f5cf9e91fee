namespace Helmbright.Networking;

internal static class Probes
{
    /// <summary>Whether the probes finished within a span of game time. Their failure is passed on.</summary>
    public static async Task<bool> FinishWithin(this Task probes, TimeSpan timeout)
    {
        var deadline = Time.Now + timeout.TotalSeconds;
        await Frames.Until(() => probes.IsCompleted || Time.Now >= deadline);
        if (!probes.IsCompleted)
        {
            return false;
        }

        await probes;
        return true;
    }
}
