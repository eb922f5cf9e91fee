namespace Vrel.Server;

/// <summary>The method supplies one member of "LoadInitialData". "a.b" names member b of the object a.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class InitialDataAttribute(string name) : HandlerAttribute(name);
