namespace Helmbright.Backend.Login;

/// <summary>How a Google sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    Canceled,
    Failed,
}
