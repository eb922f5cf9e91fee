namespace Helmbright.Backend.Login;

/// <summary>Signs in with a <see cref="LocalIdentity"/>. Nothing leaves the machine.</summary>
public sealed class LocalGoogleSignIn : IGoogleSignIn
{
    private string? secret;
    private int codesIssued;

    public bool IsSignedIn => secret is not null;

    // The backend ignores what follows the "#".
    public string? ServerAuthCode => secret is null ? null : $"{secret}#{codesIssued}";

    public void Configure(string scope, bool forceRefresh)
    {
        // A local identity has no profile to grant access to.
    }

    public void SignIn(SignInInteractivity interactivity, Action<SignInStatus> onResult)
    {
        secret = LocalIdentity.ReadSecret("google", out var error);
        if (error is not null)
        {
            Log.Error(error);
        }

        onResult(IsSignedIn ? SignInStatus.Success : SignInStatus.Failed);
    }

    public void RequestServerAuthCode(Action<string?> onCode)
    {
        codesIssued++;
        onCode(ServerAuthCode);
    }

    public void SignOut() => secret = null;
}
