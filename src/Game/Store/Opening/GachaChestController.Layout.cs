/*
 * Builds the chest's nodes and supplies its movement. The animator runs Fall into a looping Idle,
 * and the trigger sent by the opening routine leads from either into Open. The three sampling
 * methods compute a pose from the time in the state and hand it to Pose, which sets position,
 * scale and rotation together, so nothing of the previous state lingers.
 */
namespace Vrel.Store;

// The chest falls onto the dais and breathes. Tapped, it jolts three times, each harder, and bursts open.
public sealed partial class GachaChestController
{
    private const float Side = 640;
    private const float FallSeconds = 0.55f;
    private const float BreathSeconds = 1.4f;
    private const float BurstSeconds = 0.45f;

    // Where the chest stands within its picture.
    private static readonly Vector2 Foot = new(0.5f, 0.17f);

    public static Node Build()
    {
        var chest = new GachaChestController();
        return Point("Gacha",
            Point("Effect").Moved(0, 210).Ref(out chest.fxContainer),
            Kit.Icon(out chest.chestImage, Side).Do(picture => picture.Pivot = Foot),
            Group("Chest").Sized(1500, 940).Moved(0, 250).With(new Button()).OnClick(chest.OpenChest))
            .With(chest.chestAnimator = chest.Motion()).With(chest);
    }

    private Animator Motion()
    {
        (string, string)[] toOpen = [(ANIMATOR_TRIGGER_OPEN, "Open")];
        return new(
            new("Fall", FallSeconds) { Sample = Fall, Exits = toOpen, Next = "Idle" },
            new("Idle", BreathSeconds) { Sample = Breathe, Exits = toOpen, Loops = true },
            new("Open", ChestOpeningEffect.ChargeSeconds + BurstSeconds) { Sample = Open })
        {
            InRealTime = true,
        };
    }

    private void Fall(float time) => Pose(lift: 700 * (1 - Ease.OutBounce(MathF.Min(time / FallSeconds, 1))));

    private void Breathe(float time) => Pose(stretch: 0.025f * MathF.Sin(time / BreathSeconds * MathF.Tau));

    private void Open(float time)
    {
        if (time < ChestOpeningEffect.ChargeSeconds)
        {
            // The whole part of jolts tells which jolt it is, the fraction how far it has got. At
            // 0.6 s jolts is 1.5, so hop is sin(π/2) × 2 = 2: a lift of 40 and a stretch of 0.03.
            var jolts = time / ChestOpeningEffect.JoltSeconds;
            var hop = MathF.Sin(jolts % 1 * MathF.PI) * MathF.Ceiling(jolts);
            var tilt = 3 * hop * MathF.Sin(time * 46);
            Pose(lift: 20 * hop, stretch: 0.035f * hop - 0.04f, tilt, size: 1 + time / 14);
            return;
        }

        // Art with no "-open" counterpart keeps its closed picture and still goes through the
        // burst.
        if (chestImage.Sprite is { } closed && Assets.HasSprite($"{closed.Address}-open"))
        {
            chestImage.Sprite = Assets.Sprite($"{closed.Address}-open");
        }

        var settled = Ease.OutElastic(MathF.Min((time - ChestOpeningEffect.ChargeSeconds) / BurstSeconds, 1));
        Pose(stretch: 0.22f * (1 - settled), size: 1.15f);
    }

    private void Pose(float lift = 0, float stretch = 0, float tilt = 0, float size = 1)
    {
        chestImage.Node.Position = new(0, lift);
        // Width gives what height gains: a stretch of 0.1 makes it 0.9 wide and 1.1 tall before
        // size is applied.
        chestImage.Node.Scale = new Vector2(1 - stretch, 1 + stretch) * size;
        chestImage.Node.Rotation = tilt;
    }
}
