using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Vrel.Server.Storage;

/// <summary>
/// Finds a null where a record's type allows none. Such a record reads as JSON but is not one that the game wrote: it
/// writes no null member, and a null item or value only where the type is nullable.
/// </summary>
internal static class NullCheck
{
    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();

    /// <summary>Where the first such null stands, as a path from the top of the record, or null when there is none.</summary>
    public static string? Find(object record) => Inside(record, declared: null);

    // Whether a null is allowed is declared by the member or collection that holds it, since a type alone does not say
    // whether the items of a List<string> may be null. Null when unknown: then any null passes.
    private static string? Inside(object value, NullabilityInfo? declared)
    {
        var shape = Shapes.GetOrAdd(value.GetType(), Describe);
        foreach (var member in shape.Members)
        {
            if (Find(member.Get(value), member.Declared) is { } found)
                return $".{member.Name}{found}";
        }

        if (shape.HoldsItems)
        {
            // A generic collection is told of by its holder; a class derived from one carries what it derives from.
            var items = declared is { ElementType: { } element } ? element
                : declared is { GenericTypeArguments: [.., var last] } ? last
                : shape.Items;
            foreach (var (key, item) in Entries((IEnumerable)value))
            {
                if (Find(item, items) is { } found)
                    return $"[{key}]{found}";
            }
        }

        return null;
    }

    // An empty path when the value itself is the null.
    private static string? Find(object? value, NullabilityInfo? declared) => value is null
        ? (declared?.ReadState == NullabilityState.NotNull ? "" : null)
        : Inside(value, declared);

    private static IEnumerable<(object Key, object? Item)> Entries(IEnumerable collection)
    {
        if (collection is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                yield return (entry.Key, entry.Value);
        }
        else
        {
            int index = 0;
            foreach (object? item in collection)
                yield return (index++, item);
        }
    }

    // Follows what the serializer reads and writes, so that a member it passes over is passed over here too. A number,
    // a flag or a date can neither be null nor hold one, so it is not looked at.
    private static Shape Describe(Type type)
    {
        var nullability = new NullabilityInfoContext();
        switch (Json.Serializer.ContractResolver.ResolveContract(type))
        {
            case JsonObjectContract contract:
                var members = contract.Properties
                    .Where(property => !property.Ignored && property.Readable && !IsPlain(property.PropertyType))
                    .Select(property => MemberOf(type, property, nullability))
                    .OfType<Member>();
                return new([.. members], HoldsItems: false, Items: null);

            case JsonDictionaryContract or JsonArrayContract:
                // An array's holder always tells of its items; another collection's Add does when it is derived.
                var add = type.GetMethods().FirstOrDefault(method => method is { Name: "Add", IsStatic: false }
                    && method.GetParameters().Length is 1 or 2)?.GetParameters()[^1];
                var itemType = type.IsArray ? type.GetElementType() : add?.ParameterType;
                return new([], !IsPlain(itemType), add is null ? null : nullability.Create(add));

            default:
                return new([], HoldsItems: false, Items: null);
        }
    }

    private static bool IsPlain(Type? type) => type is { IsValueType: true }
        && Json.Serializer.ContractResolver.ResolveContract(type) is JsonPrimitiveContract;

    private static Member? MemberOf(Type type, JsonProperty property, NullabilityInfoContext nullability)
    {
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var declared = type.GetMember(property.UnderlyingName!, Instance).FirstOrDefault() switch
        {
            PropertyInfo member => nullability.Create(member),
            FieldInfo member => nullability.Create(member),
            _ => null,
        };
        return declared is null || property.ValueProvider is not { } provider
            ? null
            : new(property.PropertyName!, provider.GetValue, declared);
    }

    /// <summary>The members of an object that may be or hold a null, and for a collection its items' nullability.</summary>
    private sealed record Shape(Member[] Members, bool HoldsItems, NullabilityInfo? Items);

    private sealed record Member(string Name, Func<object, object?> Get, NullabilityInfo Declared);
}
