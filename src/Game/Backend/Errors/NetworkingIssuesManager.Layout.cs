/*
 * Builds the node that carries the networking issues manager and fills its popup field.
 */
namespace Vrel.Backend;

public sealed partial class NetworkingIssuesManager
{
    public static Node Build() => Group<NetworkingIssuesManager>("NetworkingIssues", manager =>
    [
        UI_NetworkingErrorPopup.Build().Ref(out manager.networkingErrorPopup),
    ]);
}
