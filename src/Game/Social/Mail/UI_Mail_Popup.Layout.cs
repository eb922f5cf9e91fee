/*
 * Builds the window for one opened mail and wires its controls to the popup's handlers. The out
 * and Ref arguments fill the popup's fields while the tree is being made, so SetData can be called
 * only once Build is done. The letter panel and the reward panel both fill the Contents group, and
 * SetData shows one of them at a time.
 */
namespace Vrel.Social;

public sealed partial class UI_Mail_Popup
{
    private const string Texts = MailTexts.Group;

    public static Node Build() =>
        Kit.Window<UI_Mail_Popup>("MailPopup", (Texts, "letter"), 1120, popup => popup.ClosePopup(), popup =>
        [
            Row(20,
                Kit.Icon("icons/mail-open", 104),
                Column(0,
                    Kit.Title(out popup.mailTitle).Shortened().FillWidth().Aligned(Anchor.Left),
                    Kit.Section(out popup.mailSubtitle).Shortened().FillWidth().Aligned(Anchor.Left)).FillWidth(),
                Column(4, Kit.Tag(out popup.mailSentDate), Kit.Caption(out popup.mailExpiringDate))
                    .Aligned(Anchor.Right)).FillWidth(),
            Group("Contents",
                Paper(out popup.mailText).Fill().Ref(out popup.panelInfoMail),
                popup.RewardPanel().Fill().Ref(out popup.panelRewardedMail),
                popup.Arrow("PreviousMail", "kit/arrow-left", Previous).At(Anchor.Left, -170, 50),
                popup.Arrow("NextMail", "kit/arrow-right", Next).At(Anchor.Right, -170, 50)).Tall(530),
        ]);

    /// <summary>
    /// Called once for each panel, so each has its own label: mailText for a plain letter,
    /// mailRewardText above the rewards.
    /// </summary>
    private static Node Paper(out Label text) =>
        Group("Paper", Kit.Body(out text).Tinted(Palette.Ink).Fill(44, 32, 44, 36).Aligned(Anchor.TopLeft))
            .On("kit/panel-parchment");

    private Node RewardPanel() => Column(18,
        Paper(out mailRewardText),
        Kit.Inset(0, Kit.Rewards(out rewardsViewer)).FillWidth(),
        Group("Action",
            Kit.Button("Claim", out btn_claimMailReward, (Texts, "claim")).Wide(400).OnClick(ClaimRewardButtonPressed),
            Row(12, Kit.Icon("kit/check", 64), Kit.Heading((Texts, "claimed")).Tinted(Palette.Action))
                .With(new Entrance { FromScale = 1.5f }).Ref(out claimedMark)).Tall(96));

    /// <summary>
    /// The click captures the direction, so both arrows share ArrowButtonPressed, which turns it
    /// into the matching event.
    /// </summary>
    private Node Arrow(string name, string icon, int direction) =>
        Kit.IconButton(name, icon, Tone.Secondary).OnClick(() => ArrowButtonPressed(direction));
}
