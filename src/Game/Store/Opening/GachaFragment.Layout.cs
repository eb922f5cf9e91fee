/*
 * Builds one prize and animates it from a single animator state. The outer node keeps the place
 * the grid gives it, while body, its hidden child, is what Appear moves, so the flight doesn't
 * disturb the grid. Show stores delay, source and amount and then plays the state; until the delay
 * has passed, Appear leaves the body hidden.
 */
namespace Vrel.Store;

// It flies from the chest to its place, and then its bar counts the new fragments in.
public sealed partial class GachaFragment
{
    private const string AppearState = "Appear";
    private const float PopSeconds = 0.35f;
    private const float CountSeconds = 0.5f;
    private const float LongestDelay = 3;

    public static Vector2 Size { get; } = new(236, 330);

    public static Node Build()
    {
        var prize = new GachaFragment();
        var appear = new AnimatorState(AppearState, LongestDelay + PopSeconds + CountSeconds) { Sample = prize.Appear };
        prize.animator = new(appear) { InRealTime = true };
        var body = Group("Prize",
            Point("Effect").Pinned(Anchor.Top, up: -100).Ref(out prize.fxContainer),
            Column(4,
                UI_Item.Build(prize.slot = new UI_Reward_Item(), 190),
                Kit.Number(out prize.heroName).AtMost(Size.X),
                FragmentProgress.Build(out prize.progress).Wide(190),
                Row(0, Ready("can_recruit").Ref(out prize.canRecruit), Ready("can_rank_up").Ref(out prize.canRankUp))
                    .With(new Entrance { FromScale = 1.8f }).Ref(out prize.news)).At(Anchor.Top, 0, 4));
        return Group("Fragment", body.Hidden().Ref(out prize.body)).With(prize.animator).With(prize);
    }

    private static Node Ready(string text) => Kit.Tag(("Shop", text)).Tinted(Palette.Action).AtMost(Size.X);

    private void Appear(float time)
    {
        var flown = Math.Clamp((time - delay) / PopSeconds, 0, 1);
        if (flown <= 0 || source is null)
        {
            return;
        }

        if (!body.Active)
        {
            body.Active = true;
            Sounds.Play("effects/coin");
        }

        body.Scale = new(Ease.OutBack(flown));
        // The way still to go shrinks to zero: halfway through the pop OutCubic is 0.875, which
        // leaves an eighth of the distance from the source.
        body.Position = Node.ToLocal(source.GlobalPosition) * (1 - Ease.OutCubic(flown));

        var counted = Math.Clamp((time - delay - PopSeconds) / CountSeconds, 0, 1);
        // The cast rounds down, so the full amount is reached only at the end: of 7 fragments,
        // halfway 3 are counted and 4 withheld.
        progress.Withheld = amount - (int)(amount * counted);
        news.Active = counted >= 1;
    }
}
