/*
 * Scans the assembly's static classes once and keeps a handler for each HandlerAttribute on their
 * methods. Functions and routes are then indexed by name, and hooks are grouped by moment for Run.
 * Collect instead filters the list at each call and gathers what the chosen methods return.
 */
using System.Reflection;

namespace Vrel.Server;

/// <summary>Every marked method of the backend, found once.</summary>
internal static class Handlers
{
    private const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Static classes are both abstract and sealed to reflection, so a marked method in any other
    /// class is not found. A method with two attributes gives two handlers. This field must stay
    /// above those built by Find, since static initialisers run in textual order and Find reads it.
    /// </summary>
    private static readonly Handler<HandlerAttribute>[] All =
    [
        .. from type in typeof(Handlers).Assembly.GetTypes()
           where type is { IsAbstract: true, IsSealed: true }
           from method in type.GetMethods(Declared)
           from attribute in method.GetCustomAttributes<HandlerAttribute>(inherit: false)
           select new Handler<HandlerAttribute>(attribute, method),
    ];

    /// <summary>
    /// A lookup lets many methods share one moment.
    /// </summary>
    private static readonly ILookup<string, Handler<OnAttribute>> Hooks =
        Find<OnAttribute>().ToLookup(hook => hook.Attribute.Name);

    public static IReadOnlyDictionary<string, Handler<FunctionAttribute>> Functions { get; } =
        ByName<FunctionAttribute>();

    public static IReadOnlyDictionary<string, Handler<RouteAttribute>> Routes { get; } = ByName<RouteAttribute>();

    /// <summary>
    /// A moment without hooks yields an empty group, so nothing runs. An exception from one hook
    /// stops those after it.
    /// </summary>
    public static void Run(Moment moment, Call call)
    {
        foreach (var hook in Hooks[moment.ToString()])
            hook.Invoke(call);
    }

    /// <summary>Asks the methods marked with <typeparamref name="T"/> for their values.</summary>
    public static Dictionary<string, object?> Collect<T>(Call call, IReadOnlyCollection<string>? names = null)
        where T : HandlerAttribute =>
        Find<T>()
            .Where(source => names is null || names.Contains(source.Attribute.Name))
            .ToDictionary(source => source.Attribute.Name, source => source.Invoke(call));

    /// <summary>
    /// Two methods with the same name for one attribute type make ToDictionary throw, so such a
    /// clash fails as this class initialises.
    /// </summary>
    private static Dictionary<string, Handler<T>> ByName<T>()
        where T : HandlerAttribute => Find<T>().ToDictionary(handler => handler.Attribute.Name);

    // Sorted, so that a run repeats whatever order the compiler chose.
    private static IEnumerable<Handler<T>> Find<T>()
        where T : HandlerAttribute =>
        All.Where(handler => handler.Attribute is T)
            .OrderBy(handler => $"{handler.Method.DeclaringType}.{handler.Method.Name}", StringComparer.Ordinal)
            .Select(handler => new Handler<T>((T)handler.Attribute, handler.Method));
}
