namespace Vrel.Backend;

/// <summary>Any reply, read only for an error message.</summary>
public sealed class PlayfabErrorMessage
{
    public string? Error;
}
