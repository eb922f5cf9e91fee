namespace Helmbright.Backend;

/// <summary>The payload of a function that reports its refusals as an error code.</summary>
public record struct CloudScriptErrorCodeData(string ErrorCode);
