/*
 * Builds the requests tab as a hidden tree and fills the window's button and empty-text fields
 * through the out and Ref arguments; the text starts fully faded, so nothing claims an empty list
 * before one arrives.
 */
namespace Vrel.Presentation.Friends;

public sealed partial class RequestsWindow
{
    public static Node Build() => Group<RequestsWindow>("Requests", tab =>
    [
        TabLayout.Side(
            TabLayout.Advice("happy", ("Friends", "requests_advice")),
            Kit.Panel(14,
                Kit.BigButton("AcceptAll", out tab.acceptAllButton, ("Friends", "accept_all")).Tall(116).FillWidth(),
                Kit.Button("RejectAll", out tab.deleteAllButton, ("Friends", "reject_all"), Tone.Danger).FillWidth())
                .FillWidth()),
        TabLayout.ListArea(
            Kit.Empty("icons/mail-open", ("Friends", "no_requests")).Faded(0).Ref(out tab.noRequestsText)),
    ]).Hidden();
}
