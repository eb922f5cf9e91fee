namespace Helmbright.Backend.Common;

/// <summary>Logs in with the device's identity, creating the account on first use.</summary>
public interface IDeviceLoginProvider<TLoginResult, TLinkResult, TUnlinkResult>
    : IServiceLoginFacade<TLinkResult, TUnlinkResult>
{
    Task<TLoginResult> LoginAsync();
}
