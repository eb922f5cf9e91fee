/*
 * Builds the help window and, beside it, a Topic node for each help text. The private fields of
 * HelpPopup are assigned through out parameters while the tree is made, so OnCreate and Show can
 * rely on them.
 */
namespace Vrel.Ui;

public sealed partial class HelpPopup
{
    public static Node Build() => Group<HelpPopup>("HelpDesk", popup =>
    [
        Kit.Popup("HelpPopup", popup.Hide,
            Group("Outside").With(out popup.backgroundCloseButton),
            Kit.Frame(Kit.Heading(("Help", "title")), 1080, popup.Hide,
                Kit.Icon(out popup.popupIcon, 140),
                Kit.Inset(0, Kit.Body(out popup.popupText).FillWidth().Aligned(Anchor.Left)).Padded(36, 32).FillWidth(),
                Kit.Button("GotIt", out popup.closeButton, ("Help", "got_it"))).Blocking())
            .Ref(out popup.container),
        Topic(out popup.arenaInfo, "arena"),
        Topic(out popup.challengesInfo, "challenges"),
        Topic(out popup.eventsInfo, "events"),
        Topic(out popup.tournamentInfo, "tournament"),
        Topic(out popup.draftInfo, "draft"),
        Topic(out popup.journeyInfo, "journey"),
        Topic(out popup.friendsInfo, "friends"),
        Topic(out popup.roadStoriesInfo, "stories"),
    ]);

    /// <summary>
    /// The item id is the text's key in the Help group. A new topic needs a field, a Topic line in
    /// Build and a case in TopicOf.
    /// </summary>
    private static Node Topic(out LocalizableItem text, string itemId) =>
        Point("Topic").With(text = new LocalizableItem { GroupId = "Help", ItemId = itemId });
}
