using Helmbright.Backend.Login;

namespace Helmbright.Backend.Common;

/// <summary>Links the Google identity, and logs in to the account that holds it.</summary>
public interface IGoogleLoginFacade<TLoginResult, TLinkResult, TUnlinkResult>
    : IServiceLoginFacade<TLinkResult, TUnlinkResult>
{
    Task<TLoginResult> LoginAsync(LoginWithGoogleAccountRequest request, SignInInteractivity signInInteractivity);

    void Logout();
}
