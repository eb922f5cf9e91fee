namespace Helmbright.Backend;

/// <summary>Where the awaitable gateway and the account services report failures. T is the reporting class.</summary>
public interface IPlayFabErrorHandler
{
    void Handle<T>(PlayFabError error);

    void Handle<T>(ScriptExecutionError error);
}
