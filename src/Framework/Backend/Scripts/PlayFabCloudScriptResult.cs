namespace Helmbright.Backend;

/// <summary>The base of the server results that report a code.</summary>
public class PlayFabCloudScriptResult
{
    public const string OK = "OK";

    public string? resultCode;
}
