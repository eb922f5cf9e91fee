/*
 * Carries the outcome of IFacebookSignIn.LogIn to FacebookLoginProvider, which looks at Error
 * before the other members.
 */
namespace Helmbright.Backend.Login;

/// <summary>How a Facebook sign-in ended.</summary>
public sealed class FacebookSignInResult
{
    public string? AccessToken { get; init; }
    public bool Cancelled { get; init; }
    public string? Error { get; init; }
    public string? RawResult { get; init; }
}
