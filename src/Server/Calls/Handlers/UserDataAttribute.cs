namespace Vrel.Server;

/// <summary>The method supplies one key of the player's read-only data. Its result is sent as JSON text.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class UserDataAttribute(string name) : HandlerAttribute(name);
