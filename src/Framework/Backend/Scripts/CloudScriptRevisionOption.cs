namespace Helmbright.Backend;

/// <summary>Which revision of the server functions runs a call.</summary>
public enum CloudScriptRevisionOption
{
    Live = 0,
    Latest = 1,
    Specific = 2,
}
