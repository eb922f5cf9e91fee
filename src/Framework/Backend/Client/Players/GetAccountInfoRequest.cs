namespace Helmbright.Backend;

/// <summary>Names an account by id or by display name; with neither, the caller's own.</summary>
public sealed class GetAccountInfoRequest
{
    public string? PlayFabId { get; set; }
    public string? TitleDisplayName { get; set; }
}

public sealed class GetAccountInfoResult : PlayFabResultCommon
{
    public UserAccountInfo? AccountInfo { get; set; }
}
