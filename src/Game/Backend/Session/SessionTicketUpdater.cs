namespace Vrel.Backend;

/// <summary>Tells the server which ticket is the current one after a fresh login.</summary>
public sealed class SessionTicketUpdater(ICloudScriptProcessor cloudScriptProcessor)
{
    public Task<CloudScriptResultData> Update(string sessionTicket) =>
        cloudScriptProcessor.ExecuteAsync(new CloudScriptRequestData("setNewSessionTicket", new { sessionTicket }));

    /// <summary>Reports the ticket of a login, if it succeeded and brought one.</summary>
    /// <returns>Whether it did.</returns>
    public async Task<bool> TryAdopt(LoginResultData login)
    {
        if (login is not { IsSuccessful: true, Result: { } session })
        {
            return false;
        }

        await Update(session.SessionTicket);
        return true;
    }
}
