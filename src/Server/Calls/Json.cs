using Newtonsoft.Json;

namespace Vrel.Server;

/// <summary>One way of reading and writing JSON for the wire, the save and the content.</summary>
internal static class Json
{
    public static JsonSerializer Serializer { get; } = Create(MissingMemberHandling.Ignore);

    /// <summary>
    /// For records read back from the save. The game writes no null member, so one that is there must reach the
    /// record to be found as damage, not pass for a missing member that keeps its default and is then written over.
    /// </summary>
    public static JsonSerializer Stored { get; } = Create(MissingMemberHandling.Ignore, NullValueHandling.Include);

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

    public static T Read<T>(string text, JsonSerializer? serializer = null) => (T)Read(text, typeof(T), serializer);

    public static object Read(string text, Type type, JsonSerializer? serializer = null)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        return (serializer ?? Serializer).Deserialize(reader, type) ?? throw new JsonException("There is no value.");
    }

    public static string Write(object? value)
    {
        using var writer = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        Serializer.Serialize(writer, value);
        return writer.ToString();
    }

    private static JsonSerializer Create(
        MissingMemberHandling missingMembers, NullValueHandling nulls = NullValueHandling.Ignore)
    {
        return new()
        {
            MissingMemberHandling = missingMembers,
            NullValueHandling = nulls,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            DateParseHandling = DateParseHandling.None,
            DateTimeZoneHandling = DateTimeZoneHandling.Utc,
            CheckAdditionalContent = true,
        };
    }
}
