/*
 * Sends a request to each address and reports true if all finish in time and succeed. Unlike the
 * ping checker, it can report a failure as soon as the last request ends.
 */
using Helmbright.Logger;

namespace Helmbright.Networking;

/// <summary>Judges the network by requesting every address at once.</summary>
public sealed class WebRequestNetworkChecker(NetworkSettings networkSettings, ILogger<WebRequestNetworkChecker> logger)
    : INetworkChecker
{
    private readonly Task<bool>[] pingRequests = new Task<bool>[networkSettings.pingAddresses.Length];

    public async Task<bool> IsOnlineAsync()
    {
        for (var i = 0; i < pingRequests.Length; i++)
        {
            pingRequests[i] = PingAddress(new WebRequest(networkSettings.pingAddresses[i]));
        }

        var probes = Task.WhenAll(pingRequests);
        // The second await only fetches the results, as the probes have finished by then; after a
        // time-out it is skipped.
        return await probes.FinishWithin(networkSettings.Timeout) && (await probes).All(succeeded => succeeded);
    }

    private async Task<bool> PingAddress(WebRequest webRequest)
    {
        var response = await webRequest.SendAsync();
        if (!string.IsNullOrEmpty(response.Error))
        {
            logger.LogWarning(response.Error);
        }

        return response.Text is not null;
    }
}
