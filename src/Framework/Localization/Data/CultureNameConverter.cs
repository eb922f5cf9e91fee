/*
 * Converts cultures in the localization data to and from names such as "en-US". A null culture is
 * written as null, and a JSON value that is not a string reads as null.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Helmbright.Localization;

/// <summary>Stores a culture as its name.</summary>
internal sealed class CultureNameConverter : JsonConverter<CultureInfo>
{
    public override void WriteJson(JsonWriter writer, CultureInfo? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.Name);

    public override CultureInfo? ReadJson(
        JsonReader reader,
        Type objectType,
        CultureInfo? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer) => reader.Value is string name ? CultureInfo.GetCultureInfo(name) : null;
}
