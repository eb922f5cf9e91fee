/*
 * Runs on every return of focus, or when UpdateLastLoginInfo is called: UpdateUserLoginInfo
 * fetches a login record, then ProcessLoginDataResults applies it.
 */
namespace Vrel.Backend;

/// <summary>Brings the facts of the day up to date whenever the player comes back.</summary>
public sealed class PlayFabFocusHandler : Survivor<PlayFabFocusHandler>
{
    [Inject] private readonly UpdateUserLoginInfo updateUserLoginInfo = null!;
    [Inject] private readonly ProcessLoginDataResults processLoginDataResults = null!;

    public static Node Build()
    {
        var node = new Node("FocusHandler");
        node.Add(new PlayFabFocusHandler());
        return node;
    }

    public void UpdateLastLoginInfo() => UpdateLastLoginInfoAsync().Forget();

    protected override void OnFocus() => UpdateLastLoginInfo();

    private async Task UpdateLastLoginInfoAsync()
    {
        // After a failed call LoginData still holds the previous record, or an empty one, and
        // applying that would overwrite the countdown with an old value.
        if (await updateUserLoginInfo.RunAsync())
        {
            await processLoginDataResults.RunAsync(updateUserLoginInfo.LoginData);
        }
    }
}
