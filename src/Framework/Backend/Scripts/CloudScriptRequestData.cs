/*
 * Bundles a server function call with optional custom data and headers; the shorter constructor
 * builds the request from a function name and its parameters.
 */
namespace Helmbright.Backend;

/// <summary>A request for the awaitable gateway.</summary>
public record struct CloudScriptRequestData(
    ExecuteCloudScriptRequest Request,
    object? CustomData = null,
    IReadOnlyDictionary<string, string>? ExtraHeaders = null)
{
    public CloudScriptRequestData(string functionName, object? parameters = null)
        : this(new ExecuteCloudScriptRequest { FunctionName = functionName, FunctionParameter = parameters })
    {
    }
}
