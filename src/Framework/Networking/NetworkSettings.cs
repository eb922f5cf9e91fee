namespace Helmbright.Networking;

/// <param name="pingAddresses">Hosts for the ping checker; URLs for the web request checker.</param>
public sealed record NetworkSettings(string[] pingAddresses, int timeoutMilliseconds)
{
    public TimeSpan Timeout => TimeSpan.FromMilliseconds(timeoutMilliseconds);
}
