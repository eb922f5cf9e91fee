namespace Vrel.Campaign;

public abstract partial class IMissionView
{
    private const float SlotSize = 82;

    /// <param name="golden">Sets the row of a set's global mission apart.</param>
    /// <param name="slots">How many rewards there is room for, so that the rows of a list line up.</param>
    /// <param name="beneathButtons">What shows in the buttons' place while there is none.</param>
    protected Node MissionRow(bool golden, int slots, params Node[] beneathButtons) => Row(16,
        Kit.Icon(out icon, 72),
        Column(2,
            Kit.Number(out description).Tall(42).FillWidth().Aligned(Anchor.Left),
            Kit.Bar(out progressBar, Palette.Gem, Kit.Tag(out progress).Fill(8, 0, 8, 2)).FillWidth()).FillWidth(),
        Group("Prize", Kit.Rewards(out rewardsViewer, SlotSize).At(Anchor.Right).Ref(out rewardsContainer))
            .Sized(slots * SlotSize * 1.11f, SlotSize),
        Group("Action",
            Group("Resting", beneathButtons),
            Kit.SmallButton("Go", out goButton, (Texts, "mission_go"), Tone.Secondary).Fill().OnClick(Go),
            Kit.SmallButton("Claim", out claimButton, (Texts, "mission_claim")).Fill().OnClick(Claim)).Sized(190, 80))
        .Tall(122).FillWidth().Padded(22, 0, 22, 8).On(golden ? "kit/panel-card-gold" : "kit/panel-card").With(this);
}
