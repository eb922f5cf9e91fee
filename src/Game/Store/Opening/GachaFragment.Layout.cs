namespace Vrel.Store;

public sealed partial class GachaFragment
{
    private const string AppearState = "Appear";
    private const float PopSeconds = 0.35f;
    private const float LongestDelay = 3;

    public static Vector2 Size { get; } = new(236, 330);

    public static Node Build()
    {
        var prize = new GachaFragment();
        prize.animator = new(new AnimatorState(AppearState, LongestDelay + PopSeconds) { Sample = prize.Appear })
        {
            InRealTime = true,
        };
        var body = Group("Prize",
            Point("Effect").Pinned(Anchor.Top, up: -100).Ref(out prize.fxContainer),
            Column(4,
                UI_Item.Build(prize.slot = new UI_Reward_Item(), 190),
                Kit.Number(out prize.heroName).AtMost(Size.X),
                FragmentProgress.Build(out prize.progress).Wide(190),
                Ready("can_recruit").Ref(out prize.canRecruit),
                Ready("can_rank_up").Ref(out prize.canRankUp)).At(Anchor.Top, 0, 4));
        return Group("Fragment", body.Ref(out prize.body)).With(prize.animator).With(prize);
    }

    private static Node Ready(string text) => Kit.Tag(("Shop", text)).Tinted(Palette.Action).AtMost(Size.X);

    private void Appear(float time)
    {
        var grown = Math.Clamp((time - delay) / PopSeconds, 0, 1);
        body.Active = grown > 0;
        body.Scale = new(Ease.OutBack(grown));
    }
}
