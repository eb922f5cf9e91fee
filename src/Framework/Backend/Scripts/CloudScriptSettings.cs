namespace Helmbright.Backend;

/// <summary>The revision rule of the awaitable gateway.</summary>
public sealed class CloudScriptSettings
{
    public CloudScriptRevisionOption revisionOption;
    public int revisionNumber;
}
