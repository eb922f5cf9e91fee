/*
 * Builds the card of one free reward: the prize in its slot, and below it the watch button, the
 * locked note and the claimed note together. ChangeState later leaves one of the three showing, so
 * the card is not ready to be seen until that has been called.
 */
namespace Vrel.Presentation.Rewards;

public sealed partial class FreeRewardItemView
{
    private const string Texts = FreeRewardsWindow.Texts;

    /// <summary>
    /// The parts have to be stored before injection, since Constructor adds a handler to
    /// claimButton, which must exist by then.
    /// </summary>
    public static Node Build()
    {
        var cell = new FreeRewardItemView();
        return Group("Freebie",
            Group("Spotlight",
                Group("Gold").On("kit/panel-card-gold"),
                Kit.Rays(Palette.Light, 300).Faded(0.6f).Moved(0, 62)).Ref(out cell.spotlight),
            Group("Prize",
                Picture("kit/item-slot").Fill(),
                Picture(out cell.rewardImage).Fill(24),
                Picture(out cell.rewardFrame).Fill(-8),
                Kit.Heading(out cell.rewardValue).AtMost(160).At(Anchor.BottomRight, 12, 6),
                Kit.Icon("kit/check", 110).With(new Entrance { FromScale = 2 }).Ref(out cell.tickImage))
                .Sized(176).At(Anchor.Top, 0, 36),
            Group("Action",
                Kit.Plate("Watch", out cell.claimButton, Tone.Primary,
                    Kit.Icon("icons/video", 48),
                    Kit.Number((Texts, "watch")).AtMost(130)).Wide(228).Padded(12, 4, 12, 16),
                Row(8, Kit.Icon("kit/lock", 44), Kit.Number((Texts, "locked")).Tinted(Palette.Muted).AtMost(170))
                    .Ref(out cell.notReadyLabel),
                Kit.Number((Texts, "claimed")).Tinted(Palette.Action).AtMost(220).Ref(out cell.claimedLabel))
                .Tall(96).At(Anchor.Bottom, 0, 26))
            .Sized(260, 360).On("kit/panel-card").With(cell);
    }
}
