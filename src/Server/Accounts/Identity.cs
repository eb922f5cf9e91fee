namespace Vrel.Server.Accounts;

/// <summary>Something that a player logs in with. The secret itself goes no further than this type.</summary>
internal sealed record Identity(IdentityProvider Provider, string SecretHash)
{
    /// <summary>An account may be played on many devices, but has one sign-in of each service.</summary>
    public bool IsDevice => Provider is not (IdentityProvider.Facebook or IdentityProvider.Google);

    public static Identity From(IdentityProvider provider, IdentityRequest request)
    {
        string? secret = provider switch
        {
            IdentityProvider.Android => request.AndroidDeviceId,
            IdentityProvider.Ios => request.DeviceId,
            IdentityProvider.Custom => request.CustomId,
            IdentityProvider.Facebook => request.AccessToken?.Split('#')[0],
            _ => request.ServerAuthCode?.Split('#')[0],
        };

        return string.IsNullOrWhiteSpace(secret)
            ? throw new ApiError(ApiErrorCode.InvalidParams, "The identity is missing.")
            : new(provider, SessionTickets.Hash(secret));
    }
}
