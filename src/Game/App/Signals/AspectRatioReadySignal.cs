namespace Vrel.App;

/// <summary>The screen's shape is known.</summary>
public sealed class AspectRatioReadySignal : Signal;
