using Newtonsoft.Json;

namespace Helmbright.Backend;

/// <summary>The base of every successful reply.</summary>
public class PlayFabResultCommon
{
    /// <summary>Whatever the caller attached to the call. It never crosses the wire.</summary>
    [JsonIgnore]
    public object? CustomData { get; set; }
}
