/*
 * Builds the node tree of one row and fills the fields that the other half of the class works
 * with. The gift, add and request actions are all built side by side, and ChangeAction later shows
 * the one that fits the tab, so a row can move between tabs without being rebuilt.
 */
namespace Vrel.Presentation.Friends;

public sealed partial class FriendInfoTokenView
{
    public static Node Build()
    {
        // Created first, because the out parameters and Ref calls below write into its fields.
        var row = new FriendInfoTokenView();
        // Gift and add are kept both as a button, for clicks and for switching off, and as a node,
        // for hiding. Accept and reject share one node, so they appear and vanish together. The
        // card itself is the button that opens the details.
        return Kit.Card("Player",
            FriendAvatarView.Build(out row.avatarView),
            Column(4,
                Kit.Heading(out row.usernameLabel).Plain().Shortened().Named("Name").FillWidth().Aligned(Anchor.Left),
                Row(10,
                    Shade(Palette.Action, radius: 10).Named("Online").Sized(20).Ref(out row.connectionImage),
                    Kit.Caption(out row.lastLoginLabel),
                    Row(6, Kit.Icon("icons/robot", 32), Kit.Caption(("Arena", "computer")))
                        .Named("Computer").Padded(10, 0).Ref(out row.computerMark)))
                .FillWidth().Aligned(Anchor.Left).Padded(16, 0),
            Action("Gift", out row.giveRewardButton, "icons/battery", "gift").Ref(out row.giveRewardAction),
            Action("Add", out row.addFriendButton, "icons/add-friend", "add").Ref(out row.addFriendAction),
            Row(14,
                Kit.SmallButton("Reject", out row.rejectRequestButton, ("Friends", "reject"), Tone.Danger).Tall(88),
                Action("Accept", out row.acceptRequestButton, "kit/check", "accept"))
                .Ref(out row.requestFriendshipAction))
            .Padded(20, 10, 24, 18).Pressable(out row.openDetailButton).With(new Entrance { FromOffset = new(48, 0) })
            .With(row);
    }

    /// <summary>
    /// The name is for the node, while the text is a key among the "Friends" words.
    /// </summary>
    private static Node Action(string name, out Button button, string icon, string text) =>
        Kit.Plate(name, out button, Tone.Secondary, Kit.Icon(icon, 52), Kit.Number(("Friends", text)).AtMost(164))
            .Sized(264, 88).Padded(16, 4, 20, 14);
}
