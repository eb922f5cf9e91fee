/*
 * Calls a marked static method by reflection, first reading the request into the type of its
 * second parameter if it has one.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Vrel.Server;

/// <summary>A static method together with the attribute that marks it.</summary>
internal sealed record Handler<TAttribute>(TAttribute Attribute, MethodInfo Method)
{
    public object? Invoke(Call call, JObject? request = null)
    {
        // Only a method with exactly two parameters gets a request; a missing one is read as an
        // empty object.
        object[] arguments = Method.GetParameters() is [_, var parameter]
            ? [call, RequestReader.Read(request ?? [], parameter.ParameterType)]
            : [call];
        // Without DoNotWrapExceptions, a Refusal or ApiError would arrive inside a
        // TargetInvocationException and miss the catch clauses for its own type.
        return Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
