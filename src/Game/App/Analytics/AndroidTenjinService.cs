/*
 * Connects to attribution at once, without first asking for leave to track.
 */
using Helmbright.Analytics;

namespace Vrel.App;

public sealed class AndroidTenjinService(IAttributionClient client) : BaseTenjinService(client)
{
    public override void Connect() => tenjin.Connect();
}
