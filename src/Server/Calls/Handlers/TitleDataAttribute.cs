namespace Vrel.Server;

/// <summary>The method supplies one key of the title data. Its result is sent as JSON text.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TitleDataAttribute(string name) : HandlerAttribute(name);
