namespace Helmbright.Backend;

/// <summary>An account. Its identities are told only to its owner, and are null while not linked.</summary>
public sealed class UserAccountInfo
{
    public string PlayFabId { get; set; } = "";
    public string? Username { get; set; }
    public UserTitleInfo? TitleInfo { get; set; }
    public LinkedIdentity? AndroidDeviceInfo { get; set; }
    public LinkedIdentity? IosDeviceInfo { get; set; }
    public LinkedIdentity? CustomIdInfo { get; set; }
    public LinkedIdentity? FacebookInfo { get; set; }
    public LinkedIdentity? GoogleInfo { get; set; }
}

public sealed class UserTitleInfo
{
    public string? DisplayName { get; set; }
    public string? AvatarUrl { get; set; }
    public DateTime? LastLogin { get; set; }
}

/// <summary>Marks a link. The identity itself is a secret and never comes back.</summary>
public sealed class LinkedIdentity;
