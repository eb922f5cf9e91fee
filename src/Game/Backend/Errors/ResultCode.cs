namespace Vrel.Backend;

/// <summary>Any reply, read only for its code.</summary>
public sealed class ResultCode
{
    public const string SESSION_NOT_VALID = "SESSION_NOT_VALID";

    public string? resultCode;
}
