namespace Vrel.Server;

/// <summary>
/// Makes a static method a server function. It takes the <see cref="Call"/> and, if it has parameters, a request
/// record; what it returns is the function's result. It says no by throwing a <see cref="Refusal"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class FunctionAttribute(string name, RefusalForm refuses = RefusalForm.ResultCode)
    : HandlerAttribute(name)
{
    public RefusalForm Refuses => refuses;

    /// <summary>Whether a player who has not been set up yet may call it.</summary>
    public bool BeforeSetUp { get; init; }
}
