/*
 * Renames the account on the backend and, after success, updates the name in ServerUserData.
 */
namespace Helmbright.Backend;

/// <inheritdoc />
public sealed class PlayerDataUpdater(IPlayFabErrorHandler playFabErrorHandler) : IUserDataUpdater
{
    public async Task<bool> UpdateDisplayNameAsync(string displayName)
    {
        var result = await BackendClient.UpdateUserTitleDisplayNameAsync(
            new UpdateUserTitleDisplayNameRequest { DisplayName = displayName },
            playFabErrorHandler.Handle<PlayerDataUpdater>);
        if (result is null)
        {
            return false;
        }

        // Takes the name from the answer, not from the argument, so the local copy follows what
        // the backend reports.
        ServerUserData.DisplayName = result.DisplayName;
        return true;
    }
}
