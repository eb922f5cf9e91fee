/*
 * Starts a ping for each address and reports true if all of them finish before the time-out. An
 * empty list of addresses counts as online.
 */
using Helmbright.Logger;

namespace Helmbright.Networking;

/// <summary>Judges the network by pinging every address at once.</summary>
public sealed class PingNetworkChecker(NetworkSettings networkSettings, ILogger<PingNetworkChecker> logger)
    : INetworkChecker
{
    private readonly Task[] pingRequests = new Task[networkSettings.pingAddresses.Length];

    public async Task<bool> IsOnlineAsync()
    {
        for (var i = 0; i < pingRequests.Length; i++)
        {
            pingRequests[i] = PingAddress(networkSettings.pingAddresses[i]);
        }

        if (await Task.WhenAll(pingRequests).FinishWithin(networkSettings.Timeout))
        {
            return true;
        }

        logger.LogWarning("Ping timed out: Exceed Timeout:" + networkSettings.Timeout);
        return false;
    }

    /// <summary>Completes when the address answers, which may be never.</summary>
    private async Task PingAddress(string address)
    {
        if (!await Echo.IsAnswered(address, networkSettings.Timeout))
        {
            // Waits for ever instead of returning, since a finished task would count as an answer.
            // One silent host thus makes IsOnlineAsync false, but only after the whole time-out.
            await new TaskCompletionSource().Task;
        }
    }
}
