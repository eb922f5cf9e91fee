namespace Helmbright.Backend.Login;

/// <summary>Signs in with a <see cref="LocalIdentity"/>. Nothing leaves the machine.</summary>
public sealed class LocalFacebookSignIn : IFacebookSignIn
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => AccessToken is not null;

    public string? AccessToken { get; private set; }

    public void Initialize(Action onInitialized)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void ActivateApp()
    {
        // There is no service to tell.
    }

    public void LogIn(Action<FacebookSignInResult> onResult)
    {
        AccessToken = LocalIdentity.ReadSecret("facebook", out var error);
        onResult(new FacebookSignInResult { AccessToken = AccessToken, Error = error });
    }

    public void LogOut() => AccessToken = null;
}
