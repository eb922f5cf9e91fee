/*
 * Builds the popup's tree and fills the window's fields through out parameters on the way. Header
 * shows who the player is, Party the defence team, and Actions holds the alternative panels that
 * SetAction chooses between. The view has to exist before the tree, because these three are its
 * instance methods and write into its fields.
 */
using Vrel.Domain.Windows;

namespace Vrel.Presentation.Friends;

public sealed partial class FriendDetailWindow
{
    /// <summary>
    /// Used both for the party tiles, which characterTemplate builds at this size, and for the
    /// height of the group that holds them.
    /// </summary>
    private const float TileSize = 168;

    public static Node Build()
    {
        var view = new FriendDetailWindow();
        var title = Kit.Heading(("Friends", "profile"));
        // The frame gets no close action of its own. The close button laid over its corner and the
        // background button are kept in fields, and OnCreate ties both to Hide.
        return Kit.Popup("FriendDetail", view.Hide,
            Group("Outside").With(out view.backgroundCloseButton),
            Kit.Frame(title, 1100, close: null, view.Header(), view.Party(), view.Actions())
                .Blocking().Overlaid(Kit.CloseButton(out view.closeButton).At(Anchor.TopRight, -14, -14)))
            .With(view);
    }

    /// <summary>
    /// Wraps a row in a BasicWindow that starts hidden, so that each alternative can be shown and
    /// hidden by itself.
    /// </summary>
    private static Node Panel(out BasicWindow panel, params Node[] content) =>
        Row(24, content).With(out panel).Hidden();

    private Node Header() => Row(44,
        Kit.Portrait(out avatarPortrait, out avatarFrame, out avatarBackground, 190)
            .Containing(Kit.LevelShield(out level).Named("Level").At(Anchor.BottomRight, -14, -4)),
        Column(4,
            Kit.Title(out displayName).Plain().Shortened().Named("Name").AtMost(700),
            Row(10, Kit.Icon("icons/robot", 44), Kit.Caption(("Friends", "computer"))).Ref(out computerMark))
            .Aligned(Anchor.Left));

    /// <summary>
    /// The Party group is set to a height of 168 + 8 = 176 whether it holds tiles, the no-party
    /// panel or, while the read runs, neither.
    /// </summary>
    private Node Party() => Kit.Inset(12,
        Row(10,
            Kit.Section(("Friends", "defense_party")),
            Spacer(),
            Kit.Icon("icons/stat-power", 44).Ref(out powerIcon),
            Kit.Number(out defenseTeamPowerText).Named("Power")).Tall(48).FillWidth(),
        Group("Party",
            Row(16).Ref(out charactersContainer),
            Panel(out noDefensiveTeamLabel,
                Kit.Icon("icons/shield", 96).Faded(0.7f),
                Kit.Body(("Friends", "no_party"))))
            .Tall(TileSize + 8)).FillWidth();

    /// <summary>
    /// The removal question is a step within ActionType.RemoveFriend and has no action type of its
    /// own: ShowConfirmationAction swaps it in for the remove button, and Keep goes back through
    /// SetAction.
    /// </summary>
    private Node Actions() => Group("Actions",
        Panel(out addFriendAction,
            Kit.BigButton("AddFriend", out addFriendButton, ("Friends", "add_friend")).Wide(520)),
        Panel(out removeFriendAction,
            Kit.Button("RemoveFriend", out removeFriendButton, ("Friends", "remove_friend"), Tone.Danger).Wide(420)),
        Panel(out removeConfirmationAction,
            Kit.Body(("Friends", "remove_question")).Wide(380),
            Kit.Button("Keep", out cancelRemoveButton, ("Friends", "keep"), Tone.Secondary).Wide(260),
            Kit.Button("Remove", out acceptRemoveButton, ("Friends", "remove"), Tone.Danger).Wide(260)),
        Panel(out requestConfirmationPanel,
            Kit.Button("Reject", out rejectRequestButton, ("Friends", "reject"), Tone.Danger),
            Kit.Button("Accept", out acceptRequestButton, ("Friends", "accept"))),
        Panel(out requestSentPanel, Kit.Icon("icons/timer", 64), Kit.Body(("Friends", "request_waiting"))))
        .Tall(128);
}
