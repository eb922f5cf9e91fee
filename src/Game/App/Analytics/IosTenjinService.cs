using Helmbright.Analytics;

namespace Vrel.App;

/// <summary>Asks for leave to track first, and connects whatever the answer.</summary>
public sealed class IosTenjinService(IAttributionClient client) : BaseTenjinService(client)
{
    public override void Connect() => tenjin.RequestTrackingAuthorization(_ => tenjin.Connect());
}
