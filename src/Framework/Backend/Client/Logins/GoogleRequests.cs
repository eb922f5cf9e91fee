namespace Helmbright.Backend;

public sealed class LoginWithGoogleAccountRequest : LoginRequest
{
    public string? ServerAuthCode { get; set; }
}

public sealed class LinkGoogleAccountRequest
{
    public string? ServerAuthCode { get; set; }
    public bool ForceLink { get; set; }
}

public sealed class UnlinkGoogleAccountRequest;

public sealed class LinkGoogleAccountResult : PlayFabResultCommon;

public sealed class UnlinkGoogleAccountResult : PlayFabResultCommon;
