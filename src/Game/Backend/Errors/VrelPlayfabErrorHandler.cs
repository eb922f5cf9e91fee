namespace Vrel.Backend;

/// <summary>The game's error handler, which also notices a Facebook token that needs renewing.</summary>
public sealed class VrelPlayfabErrorHandler(ISignalBus signalBus) : PlayFabErrorHandler(signalBus)
{
    private readonly FacebookAPIErrorSignal facebookAPIErrorSignal = new();

    public override void Handle<T>(ScriptExecutionError error)
    {
        if (error.Error == "FacebookAPIError")
        {
            SignalBus.Publish(facebookAPIErrorSignal);
        }

        base.Handle<T>(error);
    }
}
