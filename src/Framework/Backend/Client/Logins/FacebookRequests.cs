namespace Helmbright.Backend;

public sealed class LoginWithFacebookRequest : LoginRequest
{
    public string? AccessToken { get; set; }
}

public sealed class LinkFacebookAccountRequest
{
    public string? AccessToken { get; set; }
    public bool ForceLink { get; set; }
}

public sealed class UnlinkFacebookAccountRequest;

public sealed class LinkFacebookAccountResult : PlayFabResultCommon;

public sealed class UnlinkFacebookAccountResult : PlayFabResultCommon;
