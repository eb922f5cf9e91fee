using Helmbright.Signals;

namespace Helmbright.Backend;

/// <summary>A backend call failed, or the device was found offline.</summary>
public sealed class PlayFabErrorSignal : Signal
{
    public string? ErrorMessage { get; set; }
    public int HttpCode { get; set; }
    public PlayFabErrorCode ErrorCode { get; set; }

    /// <summary>The name of the class that reported the failure.</summary>
    public string? FunctionName { get; set; }
}
