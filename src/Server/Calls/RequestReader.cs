/*
 * Builds a request record from JSON by reflection. ReadRecord fills the constructor's parameters
 * and then the public fields, while ReadValue converts a single token and calls ReadRecord again
 * for a nested object. One NullabilityInfoContext is passed down through the whole read. Input
 * that does not fit ends in Refusal.BadRequest.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Vrel.Server;

/// <summary>
/// Reads a request record strictly, so that no function has to check shapes. A positional member is required unless
/// it is nullable or has a default; numbers are whole and never negative; texts and lists are bounded.
/// </summary>
internal static class RequestReader
{
    /// <summary>
    /// Below int.MaxValue (2,147,483,647), so the cast from long to int in ReadValue cannot
    /// overflow.
    /// </summary>
    private const int MaxNumber = 1_000_000_000;
    private const int MaxTextLength = 512;
    private const int MaxListLength = 1000;

    public static object Read(JObject request, Type type) => ReadRecord(request, type, new NullabilityInfoContext());

    private static object ReadRecord(JObject source, Type type, NullabilityInfoContext nullability)
    {
        // Single throws unless there is exactly one public constructor. A positional record meets
        // this, as its copy constructor is not public.
        var constructor = type.GetConstructors().Single();
        // An explicit null counts as absent, so it also yields the default. Without a default,
        // ReadValue chooses between null and a refusal.
        object record = constructor.Invoke(
        [
            .. constructor.GetParameters().Select(member => IsAbsent(source[member.Name!]) && member.HasDefaultValue
                ? member.DefaultValue
                : ReadValue(source[member.Name!], nullability.Create(member), member.Name!, nullability)),
        ]);

        // The records shared with the client have fields, which keep their defaults when left out.
        foreach (var member in type.GetFields().Where(member => !member.IsStatic && !IsAbsent(source[member.Name])))
        {
            object? value = ReadValue(source[member.Name], nullability.Create(member), member.Name, nullability);
            member.SetValue(record, value);
        }

        return record;
    }

    private static object? ReadValue(
        JToken? token, NullabilityInfo member, string name, NullabilityInfoContext nullability)
    {
        bool isOptional = member.ReadState == NullabilityState.Nullable;
        if (IsAbsent(token))
            return isOptional ? null : throw Refusal.BadRequest($"{name} is missing.");

        // Unwraps int? to int, so that the cases below can compare with the plain type.
        var type = Nullable.GetUnderlyingType(member.Type) ?? member.Type;
        switch (token)
        {
            case JValue { Value: string { Length: <= MaxTextLength } text } when type == typeof(string):
                return text;
            case JValue { Value: bool flag } when type == typeof(bool):
                return flag;
            // A JSON 5 arrives as a long and passes. 5.0 arrives as a floating-point value and is
            // refused, as are -1 and 1,000,000,001.
            case JValue { Value: long number and >= 0 and <= MaxNumber } when type == typeof(int):
                return (int)number;
            case JValue { Value: long number and >= 0 and <= MaxNumber }
                when type.IsEnum && Enum.IsDefined(type, (int)number):
                return Enum.ToObject(type, number);
            // Items follow the element's own nullability: a null is refused in a string[] but kept
            // in a string?[].
            case JArray { Count: <= MaxListLength } items when member.ElementType is { } element:
                var array = Array.CreateInstance(element.Type, items.Count);
                for (int i = 0; i < items.Count; i++)
                    array.SetValue(ReadValue(items[i], element, name, nullability), i);
                return array;
            case JObject nested when type.IsClass && !type.IsArray && type != typeof(string):
                return ReadRecord(nested, type, nullability);
            default:
                throw Refusal.BadRequest($"{name} has the wrong type or is out of range.");
        }
    }

    private static bool IsAbsent(JToken? token) => token is null || token.Type == JTokenType.Null;
}
