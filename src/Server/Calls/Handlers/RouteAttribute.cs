namespace Vrel.Server;

/// <summary>Makes a static method a direct call. It says no by throwing an <see cref="ApiError"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class RouteAttribute(string name) : HandlerAttribute(name)
{
    /// <summary>Whether it is served without a live session.</summary>
    public bool Anonymous { get; init; }
}
