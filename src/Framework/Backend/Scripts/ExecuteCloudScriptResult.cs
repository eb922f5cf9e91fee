using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Helmbright.Backend;

/// <summary>The reply of a server function.</summary>
public sealed class ExecuteCloudScriptResult : PlayFabResultCommon
{
    public string FunctionName { get; set; } = "";

    /// <summary>What the function returned, as JSON text (a returned text comes without its quotes).</summary>
    [JsonConverter(typeof(JsonTextConverter))]
    public string? FunctionResult { get; set; }

    /// <summary>Set when the function refused the call or failed; there is then no result.</summary>
    public ScriptExecutionError? Error { get; set; }

    /// <summary>Reads the whole result, which must be there, as a record.</summary>
    public T Read<T>() =>
        JsonConvert.DeserializeObject<T>(FunctionResult ?? "")
        ?? throw new JsonSerializationException($"{FunctionName} returned no result.");

    /// <summary>Reads one member of the result; a missing member gives the type's default.</summary>
    public T? Read<T>(string member)
    {
        using var reader = new JsonTextReader(new StringReader(FunctionResult ?? "{}"))
        {
            DateParseHandling = DateParseHandling.None,
        };
        var value = JObject.Load(reader).GetValue(member, StringComparison.OrdinalIgnoreCase);
        return value is null or { Type: JTokenType.Null }
            ? default
            : JsonConvert.DeserializeObject<T>(value.ToString(Formatting.None));
    }
}
