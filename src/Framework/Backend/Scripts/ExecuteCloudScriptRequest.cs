namespace Helmbright.Backend;

/// <summary>A call of a named server function.</summary>
public class ExecuteCloudScriptRequest
{
    public string FunctionName { get; set; } = "";

    /// <summary>An object whose member names are the argument keys.</summary>
    public object? FunctionParameter { get; set; }

    public bool? GeneratePlayStreamEvent { get; set; }
    public CloudScriptRevisionOption? RevisionSelection { get; set; }
    public int? SpecificRevision { get; set; }
}
