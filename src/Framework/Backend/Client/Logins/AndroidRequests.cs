namespace Helmbright.Backend;

public sealed class LoginWithAndroidDeviceIDRequest : LoginRequest
{
    public string? AndroidDeviceId { get; set; }
}

public sealed class LinkAndroidDeviceIDRequest
{
    public string? AndroidDeviceId { get; set; }
    public bool ForceLink { get; set; }
}

public sealed class UnlinkAndroidDeviceIDRequest
{
    public string? AndroidDeviceId { get; set; }
}
