namespace Helmbright.Backend.Common;

/// <summary>Links the Facebook identity, and logs in to the account that holds it.</summary>
public interface IFacebookLoginFacade<TLoginResult, TLinkResult, TUnlinkResult>
    : IServiceLoginFacade<TLinkResult, TUnlinkResult>
{
    Task<TLoginResult> LoginAsync(LoginWithFacebookRequest request);

    void Logout();
}
