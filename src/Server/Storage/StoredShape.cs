using System.Collections.Concurrent;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Vrel.Server.Storage;

/// <summary>
/// Tells a stored record's text from one that the game could have written. The serializer is lenient where the game
/// is strict: it turns "5" into 5 and 5 into "5", takes 1e3 or 7.0 for a whole number, any number for an enum, and
/// fails far into a call on a number past its member's range. The game writes each member in one form only, and every
/// whole number it keeps is a count, an amount or a day, never below nought, but for the few marked
/// <see cref="SignedAttribute"/>. So anything else is damage, found here before the record is built, wherever it stands
/// in the record.
/// </summary>
internal static class StoredShape
{
    private static readonly ConcurrentDictionary<JsonProperty, bool> Signed = new();

    /// <summary>What is wrong and where, as a path from the top of the record, or null when nothing is.</summary>
    public static string? Find(JToken token, Type type) => Check(token, type) is { } found ? Describe(found) : null;

    // A null is left to the build and the null check, which know whether the member allows one.
    private static (string Path, string Problem)? Check(JToken token, Type type, bool signed = false)
    {
        if (token.Type == JTokenType.Null)
            return null;

        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        var contract = Json.Serializer.ContractResolver.ResolveContract(underlying);
        if (contract.Converter is not null)
            return null;

        return contract switch
        {
            JsonPrimitiveContract => Plain(token, underlying, signed) is { } problem ? ("", problem) : null,
            JsonArrayContract array => Items(token, array),
            JsonDictionaryContract dictionary => Entries(token, dictionary),
            JsonObjectContract record => Members(token, record),
            _ => null,
        };
    }

    private static (string, string)? Members(JToken token, JsonObjectContract contract)
    {
        if (token is not JObject record)
            return ("", $"It holds {Name(token)} where a record stands.");

        foreach (var member in record.Properties())
        {
            // Found as the serializer finds it. A member it does not know, as one that a later version adds, is left.
            var parameter = contract.CreatorParameters.GetClosestMatchProperty(member.Name);
            var declared = contract.Properties.GetClosestMatchProperty(member.Name);
            var property = parameter ?? declared;
            if (property is not { Ignored: false, PropertyType: { } memberType } || property.Converter is not null)
                continue;

            // A positional record may be marked on its parameter or on its property.
            bool signed = IsSigned(parameter) || IsSigned(declared);
            if (Check(member.Value, memberType, signed) is var (path, problem))
                return ($".{member.Name}{path}", problem);
        }

        return null;
    }

    // Looked up once a member, since every record's read comes this way.
    private static bool IsSigned(JsonProperty? property) => property is not null && Signed.GetOrAdd(
        property, member => member.AttributeProvider?.GetAttributes(typeof(SignedAttribute), inherit: true).Count > 0);

    private static (string, string)? Items(JToken token, JsonArrayContract contract)
    {
        if (token is not JArray items)
            return ("", $"It holds {Name(token)} where a list stands.");
        if (contract.CollectionItemType is not { } itemType)
            return null;

        foreach (var (index, item) in items.Index())
        {
            if (Check(item, itemType) is var (path, problem))
                return ($"[{index}]{path}", problem);
        }

        return null;
    }

    private static (string, string)? Entries(JToken token, JsonDictionaryContract contract)
    {
        if (token is not JObject entries)
            return ("", $"It holds {Name(token)} where a record stands.");

        var keyType = contract.DictionaryKeyType is { } key ? Nullable.GetUnderlyingType(key) ?? key : typeof(string);
        foreach (var entry in entries.Properties())
        {
            if (Key(entry.Name, keyType) is { } wrongKey)
                return ($"[{entry.Name}]", wrongKey);
            if (contract.DictionaryValueType is { } valueType && Check(entry.Value, valueType) is var (path, problem))
                return ($"[{entry.Name}]{path}", problem);
        }

        return null;
    }

    // A key is written as its value's text: an enum's by its name.
    private static string? Key(string key, Type type)
    {
        if (type == typeof(string))
            return null;
        if (type.IsEnum)
            return Enum.GetNames(type).Contains(key) ? null : $"'{key}' is no {type.Name}.";

        return IsWhole(type) && BigInteger.TryParse(key, out var number) && Fits(number, type) && key == $"{number}"
            ? null
            : $"'{key}' is no {Kind(type)}.";
    }

    private static string? Plain(JToken token, Type type, bool signed)
    {
        if (type == typeof(string))
            return token.Type == JTokenType.String ? null : $"It holds {Name(token)} where a text stands.";
        if (type == typeof(bool))
            return token.Type == JTokenType.Boolean ? null : $"It holds {Name(token)} where a flag stands.";
        if (type == typeof(DateTime) || type == typeof(DateTimeOffset))
            return token.Type == JTokenType.String ? null : $"It holds {Name(token)} where a date stands.";

        if (type.IsEnum)
        {
            // Written as its number, and only as one of those it names.
            return token is JValue { Type: JTokenType.Integer } value && Whole(value) is { } number
                && Fits(number, Enum.GetUnderlyingType(type))
                && Enum.IsDefined(type, Convert.ChangeType((long)number, Enum.GetUnderlyingType(type), null))
                ? null
                : $"It holds {Name(token)}, which is no {type.Name}.";
        }

        if (IsWhole(type))
        {
            return token is JValue { Type: JTokenType.Integer } value && Whole(value) is { } number
                && Fits(number, type, signed)
                ? null
                : $"It holds {Name(token)} where {Kind(type, signed)} stands.";
        }

        if (type == typeof(double) || type == typeof(float) || type == typeof(decimal))
        {
            return token is JValue { Type: JTokenType.Integer or JTokenType.Float } value
                && Convert.ToDouble(value.Value, null) is var number && double.IsFinite(number) && number >= 0
                ? null
                : $"It holds {Name(token)} where a number of nought or more stands.";
        }

        return null;
    }

    private static bool IsWhole(Type type) => Type.GetTypeCode(type) is TypeCode.SByte or TypeCode.Byte
        or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64;

    private static BigInteger? Whole(JValue value) => value.Value switch
    {
        BigInteger big => big,
        long number => number,
        int number => number,
        _ => null,
    };

    // From nought, since no whole number that the game keeps is below it but a signed one, to the largest its member
    // holds.
    private static bool Fits(BigInteger number, Type type, bool signed = false) =>
        number >= (signed ? Smallest(type) : 0) && number <= Largest(type);

    private static BigInteger Smallest(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.SByte => sbyte.MinValue,
        TypeCode.Int16 => short.MinValue,
        TypeCode.Int32 => int.MinValue,
        TypeCode.Int64 => long.MinValue,
        _ => 0,
    };

    private static BigInteger Largest(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.SByte => sbyte.MaxValue,
        TypeCode.Byte => byte.MaxValue,
        TypeCode.Int16 => short.MaxValue,
        TypeCode.UInt16 => ushort.MaxValue,
        TypeCode.Int32 => int.MaxValue,
        TypeCode.UInt32 => uint.MaxValue,
        TypeCode.Int64 => long.MaxValue,
        _ => ulong.MaxValue,
    };

    private static string Kind(Type type, bool signed = false) =>
        $"a whole number from {(signed ? Smallest(type) : 0)} to {Largest(type)}";

    private static string Name(JToken token) => token switch
    {
        JObject => "a record",
        JArray => "a list",
        JValue { Type: JTokenType.String } => "a text",
        JValue { Type: JTokenType.Boolean } value => $"{value}".ToLowerInvariant(),
        JValue value => $"{value.ToString(Newtonsoft.Json.Formatting.None)}",
        _ => $"{token.Type}",
    };

    private static string Describe((string Path, string Problem) found) =>
        found.Path == "" ? found.Problem : $"At '{found.Path}': {found.Problem}";
}
