namespace Helmbright.Backend.Login;

/// <summary>What the platform offers for signing in with Google.</summary>
public interface IGoogleSignIn
{
    bool IsSignedIn { get; }

    /// <summary>The code that came with the current sign-in. The backend may accept a code only once.</summary>
    string? ServerAuthCode { get; }

    /// <summary>Sets what sign-ins ask for: one scope, and a server auth code.</summary>
    void Configure(string scope, bool forceRefresh);

    void SignIn(SignInInteractivity interactivity, Action<SignInStatus> onResult);

    /// <summary>Fetches an unused code, signing in again if it has to.</summary>
    void RequestServerAuthCode(Action<string?> onCode);

    void SignOut();
}
