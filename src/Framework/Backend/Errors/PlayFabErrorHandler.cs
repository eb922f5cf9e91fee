using Helmbright.Signals;

namespace Helmbright.Backend;

/// <summary>Logs a failure and announces it on the bus. The signals are reused: read them during delivery.</summary>
public class PlayFabErrorHandler(ISignalBus signalBus) : IPlayFabErrorHandler
{
    private readonly PlayFabErrorSignal playFabErrorSignal = new();
    private readonly ScriptExecutionErrorSignal scriptExecutionErrorSignal = new();

    protected ISignalBus SignalBus => signalBus;

    public void Handle<T>(PlayFabError error)
    {
        Log.Error($"[{typeof(T).Name}] [{error.Error}] - {error.ErrorMessage}");
        playFabErrorSignal.HttpCode = error.HttpCode;
        playFabErrorSignal.ErrorMessage = error.ErrorMessage;
        playFabErrorSignal.ErrorCode = error.Error;
        playFabErrorSignal.FunctionName = typeof(T).Name;
        signalBus.Publish(playFabErrorSignal);
    }

    public virtual void Handle<T>(ScriptExecutionError error)
    {
        Log.Error($"[{typeof(T).Name}] [{error.Error}] - {error.Message}");
        scriptExecutionErrorSignal.Code = error.Error;
        scriptExecutionErrorSignal.Message = error.Message;
        scriptExecutionErrorSignal.StackTrace = error.StackTrace;
        scriptExecutionErrorSignal.FunctionName = typeof(T).Name;
        signalBus.Publish(scriptExecutionErrorSignal);
    }
}
