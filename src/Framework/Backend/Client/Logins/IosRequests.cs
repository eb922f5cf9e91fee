namespace Helmbright.Backend;

public sealed class LoginWithIOSDeviceIDRequest : LoginRequest
{
    public string? DeviceId { get; set; }
}

public sealed class LinkIOSDeviceIDRequest
{
    public string? DeviceId { get; set; }
    public bool ForceLink { get; set; }
}

public sealed class UnlinkIOSDeviceIDRequest
{
    public string? DeviceId { get; set; }
}
