using System.Net;
using System.Net.NetworkInformation;

namespace Helmbright.Networking;

/// <summary>The device's ping.</summary>
internal static class Echo
{
    public static async Task<bool> IsAnswered(string address, TimeSpan timeout)
    {
        if (!Device.IsOnline)
        {
            return false;
        }

        // This machine needs no packet to prove that it is there, and sending one can take privileges.
        if (IPAddress.TryParse(address, out var ip) && IPAddress.IsLoopback(ip))
        {
            return true;
        }

        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(address, timeout)).Status == IPStatus.Success;
        }
        catch (PingException)
        {
            return false;
        }
    }
}
