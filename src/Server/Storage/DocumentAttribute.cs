namespace Vrel.Server;

/// <summary>
/// Makes a class a piece of stored state. The kind and the member names are what saves hold: add members freely,
/// with the default that an older save should get, but rename none.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class DocumentAttribute(string kind) : Attribute
{
    public string Kind => kind;

    /// <summary>Whether it belongs to the account rather than to the progress that a player can start afresh.</summary>
    public bool SurvivesReset { get; init; }
}
