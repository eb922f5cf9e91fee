using Newtonsoft.Json;

namespace Vrel.Server;

/// <summary>One way of reading and writing JSON for the wire, the save and the content.</summary>
internal static class Json
{
    public static JsonSerializer Serializer { get; } = Create(MissingMemberHandling.Ignore);

    /// <summary>For authored files, where an unknown key is a typing mistake: it is reported and passed over.</summary>
    public static JsonSerializer Strict(Action<string> onUnknownKey)
    {
        var serializer = Create(MissingMemberHandling.Error);
        serializer.Error += (_, failure) =>
        {
            string problem = failure.ErrorContext.Error.Message;
            if (problem.StartsWith("Could not find member", StringComparison.Ordinal))
            {
                onUnknownKey(problem);
                failure.ErrorContext.Handled = true;
            }
        };
        return serializer;
    }

    public static T Read<T>(string text, JsonSerializer? serializer = null)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        return (serializer ?? Serializer).Deserialize<T>(reader) ?? throw new JsonException("There is no value.");
    }

    public static string Write(object? value)
    {
        using var writer = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        Serializer.Serialize(writer, value);
        return writer.ToString();
    }

    private static JsonSerializer Create(MissingMemberHandling missingMembers) => new()
    {
        MissingMemberHandling = missingMembers,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        CheckAdditionalContent = true,
    };
}
