using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Helmbright.Backend;

/// <summary>Reads any JSON value as its text, so that each caller can parse it into its own record.</summary>
internal sealed class JsonTextConverter : JsonConverter<string>
{
    public override string? ReadJson(
        JsonReader reader, Type objectType, string? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.TokenType switch
        {
            JsonToken.Null => null,
            JsonToken.String => (string?)reader.Value,
            _ => (string?)JRaw.Create(reader).Value,
        };

    public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) =>
        writer.WriteValue(value);
}
