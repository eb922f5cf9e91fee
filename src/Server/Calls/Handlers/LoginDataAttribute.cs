namespace Vrel.Server;

/// <summary>The method supplies one member of "updateLastLogin", also for a player who is not set up yet.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class LoginDataAttribute(string name) : HandlerAttribute(name);
