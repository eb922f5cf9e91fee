using System.Diagnostics.CodeAnalysis;

namespace Helmbright.Backend;

/// <summary>The outcome of an awaited server function. A failed call carries no result.</summary>
public readonly record struct CloudScriptResultData(
    ExecuteCloudScriptResult? CloudScriptResult,
    [property: MemberNotNullWhen(true, nameof(CloudScriptResultData.CloudScriptResult))] bool IsSuccessful);
