using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Vrel.Server.Storage;

/// <summary>
/// Reads a stored record so that a member missing from its text gets its default, as an older save's record will lack
/// every member added since. A class that the serializer makes empty and then fills keeps its initialisers by itself;
/// one built through its constructor would get a null for each missing parameter, which could not be told from a null
/// written in the text. So such a parameter is given its default in the text before the record is built: the one it
/// declares, else an empty text, list or record where its type allows no null. A null that the text holds stays, to
/// be found as damage.
/// </summary>
internal static class MissingMembers
{
    private static readonly ConcurrentDictionary<Type, bool> Built = new();

    public static object Read(string json, Type type) => Build(Parse(json), type);

    /// <summary>Builds the record from its parsed text, which it fills in where members are missing.</summary>
    public static object Build(JToken token, Type type)
    {
        if (IsBuiltAnywhere(type, []))
            Fill(token, type);

        return token.ToObject(type, Json.Stored) ?? throw new JsonException("There is no value.");
    }

    /// <summary>Reads the text as the serializer reads it: dates stay text until a member asks for one.</summary>
    public static JToken Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var token = JToken.ReadFrom(reader);
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException("There is more text after the record.");
        }

        return token;
    }

    // Whether a record that the constructor builds may stand anywhere inside one of this type, decided once a type.
    private static bool IsBuiltAnywhere(Type type, HashSet<Type> seen)
    {
        if (Built.TryGetValue(type, out bool built))
            return built;
        if (!seen.Add(type))
            return false;

        built = Contract(type) switch
        {
            JsonObjectContract contract => contract.CreatorParameters.Count > 0
                || contract.Properties.Any(property => IsBuiltAnywhere(property.PropertyType!, seen)),
            JsonArrayContract { CollectionItemType: { } item } => IsBuiltAnywhere(item, seen),
            JsonDictionaryContract { DictionaryValueType: { } value } => IsBuiltAnywhere(value, seen),
            _ => false,
        };
        return Built[type] = built;
    }

    private static void Fill(JToken token, Type type)
    {
        switch (Contract(type), token)
        {
            case (JsonObjectContract contract, JObject record):
                foreach (var member in record.Properties())
                {
                    var property = contract.CreatorParameters.GetClosestMatchProperty(member.Name)
                        ?? contract.Properties.GetClosestMatchProperty(member.Name);
                    if (property is { Ignored: false, PropertyType: { } memberType })
                        Fill(member.Value, memberType);
                }

                if (contract.CreatorParameters.Count > 0)
                    AddDefaults(type, contract, record);
                break;

            case (JsonArrayContract { CollectionItemType: { } item }, JArray items):
                foreach (var each in items)
                    Fill(each, item);
                break;

            case (JsonDictionaryContract { DictionaryValueType: { } value }, JObject entries):
                foreach (var entry in entries.Properties())
                    Fill(entry.Value, value);
                break;
        }
    }

    private static void AddDefaults(Type type, JsonObjectContract contract, JObject record)
    {
        var parameters = Constructor(type, contract);
        foreach (var property in contract.CreatorParameters)
        {
            if (record.Property(property.PropertyName!, StringComparison.OrdinalIgnoreCase) is not null)
                continue;

            var parameter = parameters?.FirstOrDefault(each => each.Name == property.UnderlyingName);
            if (parameter is null)
                continue;

            if (DefaultOf(parameter) is { } empty)
            {
                Fill(empty, parameter.ParameterType);
                record.Add(property.PropertyName!, empty);
            }
        }
    }

    // Null where the serializer's own default will do: a nullable member's null, a number's zero.
    private static JToken? DefaultOf(ParameterInfo parameter)
    {
        if (parameter.HasDefaultValue)
            return parameter.DefaultValue is null ? null : JToken.FromObject(parameter.DefaultValue, Json.Serializer);
        if (parameter.ParameterType.IsValueType
            || new NullabilityInfoContext().Create(parameter).WriteState != NullabilityState.NotNull)
            return null;

        return parameter.ParameterType == typeof(string) ? new JValue("")
            : Contract(parameter.ParameterType) switch
            {
                JsonArrayContract => new JArray(),
                JsonDictionaryContract or JsonObjectContract => new JObject(),
                _ => null,
            };
    }

    // The constructor that the serializer builds the record with: the one whose parameters it lists.
    private static ParameterInfo[]? Constructor(Type type, JsonObjectContract contract)
    {
        var names = contract.CreatorParameters.Select(property => property.UnderlyingName).ToArray();
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return type.GetConstructors(Instance)
            .Select(constructor => constructor.GetParameters())
            .FirstOrDefault(parameters => parameters.Select(parameter => parameter.Name).SequenceEqual(names));
    }

    private static JsonContract Contract(Type type) => Json.Serializer.ContractResolver.ResolveContract(type);
}
