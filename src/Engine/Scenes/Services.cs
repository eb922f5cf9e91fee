/*
 * Wraps an Autofac scope that supplies services, ticks some of them and fills the marked members
 * of components. Build makes the outermost scope and BuildChild nests another in it, where lookups
 * fall back to the outer bindings. Inject finds a type's marked members by reflection, once per
 * type, and Fill resolves a value for each.
 */
using System.Reflection;
using Autofac;

namespace Vrel.Engine;

/// <summary>The process's services, or one scene's, whose bindings shadow the process's.</summary>
public sealed class Services : IDisposable
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MemberInfo[]> InjectionPoints = [];

    private readonly ILifetimeScope scope;
    private readonly ITickable[] tickables;

    private Services(ILifetimeScope scope, ITickable[] inherited)
    {
        this.scope = scope;
        // A nested scope also resolves the outer scope's tickables. Those are left out by
        // identity, so a shared instance is ticked only by the scope that had it first. Resolving
        // here also creates the tickables at once.
        tickables = [.. scope.Resolve<IEnumerable<ITickable>>().Except(inherited)];
    }

    public T Resolve<T>()
        where T : notnull => scope.Resolve<T>();

    public void Dispose() => scope.Dispose();

    internal static Services Build(Action<ContainerBuilder>? install)
    {
        var builder = new ContainerBuilder();
        install?.Invoke(builder);
        return new(builder.Build(), []);
    }

    internal Services BuildChild(Action<ContainerBuilder>? install) =>
        new(install is null ? scope.BeginLifetimeScope() : scope.BeginLifetimeScope(install), tickables);

    internal void Tick()
    {
        foreach (var tickable in tickables)
        {
            // Caught one by one, so that a failing service does not stop the others from ticking.
            try
            {
                tickable.Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal void Inject(Component target)
    {
        foreach (var member in InjectionPointsOf(target.GetType()))
        {
            // A member that fails is logged and left, and the remaining ones are still filled.
            try
            {
                Fill(target, member);
            }
            catch (Exception exception)
            {
                Log.Error($"Could not inject {target.GetType().Name}.{member.Name}: {exception}");
            }
        }
    }

    private static MemberInfo[] InjectionPointsOf(Type type)
    {
        if (!InjectionPoints.TryGetValue(type, out var points))
        {
            // Walks up to Component one class at a time, because reflection on a derived type does
            // not return the private members of its bases.
            var inherited = type == typeof(Component) ? [] : InjectionPointsOf(type.BaseType!);
            var own = type.GetFields(Declared).Concat<MemberInfo>(type.GetMethods(Declared))
                .Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false));
            // False sorts before true and the sort is stable: a base with field a and method M,
            // and a subclass with field b, give a, b, M.
            InjectionPoints[type] = points = [.. inherited.Concat(own).OrderBy(member => member is MethodInfo)];
        }

        return points;
    }

    private void Fill(Component target, MemberInfo member)
    {
        if (member is MethodInfo method)
        {
            var arguments = method.GetParameters().Select(parameter => scope.Resolve(parameter.ParameterType));
            // The arguments are all resolved before the call, so an unbound parameter throws
            // without the method having run.
            method.Invoke(target, [.. arguments]);
        }
        else if (member is FieldInfo field
            && (scope.IsRegistered(field.FieldType) || !field.GetCustomAttribute<InjectAttribute>()!.Optional))
        {
            // An unbound field that is not optional gets here too, and Resolve throws the error
            // that Inject logs.
            field.SetValue(target, scope.Resolve(field.FieldType));
        }
    }
}
