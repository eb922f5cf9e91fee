namespace Helmbright.Backend.Login;

/// <summary>What the platform offers for signing in with Facebook.</summary>
public interface IFacebookSignIn
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    string? AccessToken { get; }

    void Initialize(Action onInitialized);

    /// <summary>Tells the service that the game is in use.</summary>
    void ActivateApp();

    void LogIn(Action<FacebookSignInResult> onResult);

    void LogOut();
}
