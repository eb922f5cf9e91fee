/*
 * Lays out the level-up panel and animates its floating list of stat gains. Build fills the fields
 * that the other half of the class works with, so it must run before SetCharacter or any press.
 * Three alternatives share the same space: the buttons with their price, and two notices for a
 * hero who is at a cap. The gains node is returned separately because it hangs outside the panel.
 */
namespace Vrel.Characters;

public sealed partial class LevelUp
{
    private const string PlayTrigger = "Play";
    private const float GainsSeconds = 1.6f;

    /// <param name="view">The panel's behaviour.</param>
    /// <param name="gains">The floating list of stat gains, for the profile to hang beside the hero.</param>
    public static Node Build(out LevelUp view, out Node gains)
    {
        view = new LevelUp();
        // This also sets the gains label and animator, which OnEnable and ShowGains use.
        gains = view.Gains();
        return Group("Levels",
            Row(16,
                Column(4,
                    Kit.Amount(out view.goldNeeded, "icons/gold"),
                    Kit.Amount(out view.characterXPNeeded, "icons/experience"))
                    .Named("Price").FillWidth().Aligned(Anchor.Left),
                Kit.Button("LevelUpFive", out view.btn_fiveLevelUp, $"+{ManyLevels}", Tone.Secondary).Sized(140, 116)
                    .OnClick(view.LevelUpFivePressed),
                Kit.BigButton("LevelUp", out view.btn_levelUp, (HeroStats.TextGroup, "level_up")).Wide(400)
                    .Overlaid(Group("Hold").With(new CharacterLevelUpButton(view, view.btn_levelUp))))
                .Fill().Ref(out view.levelUpPanel),
            Notice("kit/star-filled", "rank_cap").Ref(out view.maxLevelAtCurrentRankPanel),
            Notice("icons/crown", "level_max").Ref(out view.maxLevelReachedPanel),
            Kit.Pill(Kit.Icon("icons/warning", 44), Kit.Number((HeroStats.TextGroup, "not_enough")).AtMost(640))
                .Named("NotEnough").At(Anchor.Top, 0, -66).With(new Entrance { FromScale = 0.7f })
                .Hidden().Ref(out view.popupFail))
        .With(view);
    }

    /// <summary>
    /// Starts hidden; SetCharacter decides which notice, if either, is shown.
    /// </summary>
    private static Node Notice(string icon, string item) =>
        Row(20, Kit.Icon(icon, 72), Kit.Body((HeroStats.TextGroup, item)).AtMost(580)).Named("Notice").Fill()
            .On("kit/panel-inset").Hidden();

    private Node Gains()
    {
        var list = Kit.Number(out increasedStatsText).Tinted(Palette.Action).Aligned(Anchor.Left);
        var node = Column(0, list).Named("Gains").Padded(24, 16).On("kit/panel-dark");
        (string, string)[] exits = [(PlayTrigger, "Rising")];
        // Both states leave by the same trigger, so a level gained while the list is still rising
        // starts the rise again. Left alone, it returns to Resting, where its alpha is 0.
        increasedStatsAnimator = new Animator(
            new AnimatorState("Resting") { Exits = exits, Sample = _ => node.Alpha = 0 },
            new AnimatorState("Rising", GainsSeconds) { Exits = exits, Sample = Rise, Next = "Resting" });
        return node.With(increasedStatsAnimator).Hidden();

        void Rise(float time)
        {
            // Over the 1.6 seconds the offset goes from 0 to 50, while the scale settles at 1
            // after 0.18 seconds. Alpha stays at 1 until 1.2 seconds, then falls to 0: at 1.4 it
            // is 0.2 / 0.4 = 0.5.
            node.Position = new(0, 50 * Ease.OutCubic(time / GainsSeconds));
            node.Scale = new(float.Lerp(0.8f, 1, Ease.OutBack(MathF.Min(time / 0.18f, 1))));
            node.Alpha = MathF.Min((GainsSeconds - time) / 0.4f, 1);
        }
    }
}
