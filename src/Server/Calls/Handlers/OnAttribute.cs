namespace Vrel.Server;

/// <summary>The method runs at a moment in the calling player's life. It must not rely on others having run.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class OnAttribute(Moment moment) : HandlerAttribute(moment.ToString());
