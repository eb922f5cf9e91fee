/*
 * Turns the callbacks of IFacebookSignIn into one awaitable token. LoginAsync initializes the
 * service if needed; OnFacebookInitialized then either completes the task with the token already
 * held or starts a sign-in, whose result OnFacebookLoggedIn reduces to a token or null.
 */
using Helmbright.Logger;

namespace Helmbright.Backend.Login;

/// <summary>Gets a Facebook access token, starting the sign-in service on first use.</summary>
public sealed class FacebookLoginProvider(ILogger<FacebookLoginProvider> logger, IFacebookSignIn signIn)
{
    public bool IsLoggedIn => signIn.IsInitialized && signIn.IsLoggedIn;

    /// <returns>The access token, or null when the player gave none.</returns>
    public Task<string?> LoginAsync()
    {
        var completion = new TaskCompletionSource<string?>();
        if (signIn.IsInitialized)
        {
            OnFacebookInitialized(completion);
        }
        else
        {
            // The callback may run before Initialize returns, as it does with LocalFacebookSignIn;
            // the task is then already complete when the caller gets it.
            signIn.Initialize(() => OnFacebookInitialized(completion));
        }

        return completion.Task;
    }

    public void LogOut() => signIn.LogOut();

    private void OnFacebookInitialized(TaskCompletionSource<string?> completion)
    {
        signIn.ActivateApp();
        if (signIn.IsLoggedIn)
        {
            logger.LogWarning("Already logged in. Ignoring");
            completion.TrySetResult(signIn.AccessToken);
            return;
        }

        signIn.LogIn(result => completion.TrySetResult(OnFacebookLoggedIn(result)));
    }

    /// <summary>
    /// An error is tested first and is the only outcome logged here; a cancelled sign-in or an
    /// empty token quietly gives null.
    /// </summary>
    private string? OnFacebookLoggedIn(FacebookSignInResult result)
    {
        if (!string.IsNullOrEmpty(result.Error))
        {
            logger.LogError("Login failed: {0} || {1}", result.Error, result.RawResult ?? "");
            return null;
        }

        return result.Cancelled || string.IsNullOrEmpty(result.AccessToken) ? null : result.AccessToken;
    }
}
