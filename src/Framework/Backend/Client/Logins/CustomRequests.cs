namespace Helmbright.Backend;

public sealed class LoginWithCustomIDRequest : LoginRequest
{
    public string? CustomId { get; set; }
}

public sealed class LinkCustomIDRequest
{
    public string? CustomId { get; set; }
    public bool ForceLink { get; set; }
}

public sealed class UnlinkCustomIDRequest
{
    public string? CustomId { get; set; }
}
