/*
 * Turns Google sign-in callbacks into an awaitable server auth code. The constructor configures
 * the service before any sign-in; LoginAsync then signs in, and OnAuthenticate completes the task.
 * The isAuthCodeClaimed flag lasts as long as the provider, even across a logout, and decides
 * where the code comes from.
 */
using Helmbright.Logger;

namespace Helmbright.Backend.Login;

/// <summary>Signs in with Google and hands back a server auth code that has not been used before.</summary>
public sealed class GoogleLoginProvider
{
    private readonly ILogger<GoogleLoginProvider> logger;
    private readonly IGoogleSignIn signIn;
    private bool isAuthCodeClaimed;

    public GoogleLoginProvider(ILogger<GoogleLoginProvider> logger, IGoogleSignIn signIn)
    {
        this.logger = logger;
        this.signIn = signIn;
        signIn.Configure("profile", forceRefresh: false);
    }

    public bool IsAuthenticated => signIn.IsSignedIn;

    /// <returns>The code, or null when the sign-in failed.</returns>
    public Task<string?> LoginAsync(SignInInteractivity signInInteractivity)
    {
        var completion = new TaskCompletionSource<string?>();
        signIn.SignIn(signInInteractivity, status => OnAuthenticate(status, completion));
        return completion.Task;
    }

    public void Logout() => signIn.SignOut();

    private void OnAuthenticate(SignInStatus status, TaskCompletionSource<string?> completion)
    {
        if (status != SignInStatus.Success)
        {
            logger.LogWarning("Authentication failed: {0}", status);
            completion.TrySetResult(null);
        }
        else if (isAuthCodeClaimed)
        {
            // The code of the first sign-in has been handed out and may not work twice, so a new
            // one is fetched. With LocalGoogleSignIn, the first login gives a code ending in "#0"
            // and the second one ending in "#1".
            signIn.RequestServerAuthCode(code => completion.TrySetResult(code));
        }
        else
        {
            isAuthCodeClaimed = true;
            completion.TrySetResult(signIn.ServerAuthCode);
        }
    }
}
