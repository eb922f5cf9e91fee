/*
 * Runs the light of one chest opening in real time. Of makes a template whose instances build
 * their nodes white and, once enabled, start Play: it colours the rays, glow and sparks anew at
 * each jolt and then adds a Burst in the true colour. GachaChestController instantiates the
 * template as it sends its chest into the Open state, and both keep time by JoltSeconds and
 * ChargeSeconds.
 */
using System.Collections;

namespace Vrel.Store;

/// <summary>
/// The light behind an opening chest. The house goes dark, and with each jolt the colour climbs towards that of the
/// rarest prize, so that the player can hope until the last one. Then it bursts.
/// </summary>
public sealed class ChestOpeningEffect(CharacterRarity rarity) : Component
{
    public const float JoltSeconds = 0.4f;
    /// <summary>
    /// 3 × 0.4 = 1.2 s. The chest changes to its open picture at this time too, so picture and
    /// burst stay together when either factor is changed.
    /// </summary>
    public const float ChargeSeconds = Jolts * JoltSeconds;

    private const int Jolts = 3;

    private Node darkness = null!;
    private Node light = null!;
    private Image rays = null!;
    private Image glow = null!;
    private Particles sparks = null!;

    public static Template Of(CharacterRarity rarity) => new(() =>
    {
        var effect = new ChestOpeningEffect(rarity);
        // The count of 0 leaves the emitting to Play, which sends out 10, 20 and 30 with the
        // jolts.
        effect.sparks = RarityLight.Sparks(Palette.White, count: 0, speed: 1800);
        return Point("Opening",
            Shade(Palette.Ink).Sized(4000).Faded(0).Ref(out effect.darkness),
            Point("Light",
                Kit.Rays(Palette.White, 1000).Ref(out effect.rays),
                Kit.Icon(out effect.glow, 1000, "kit/glow").Set<Image>(light => light.Additive = true))
                .Scaled(0.4f).Ref(out effect.light),
            Point("Sparks").With(effect.sparks)).With(effect);
    });

    protected override void OnEnable() => StartRoutine(Play());

    private static Node Burst(CharacterRarity rarity)
    {
        var color = RarityLight.ColorOf(rarity);
        var grandeur = (int)rarity;
        return Point("Burst",
            Shade(color).Sized(4000).Ref(out var flash),
            Kit.Rays(color, 1300 + 220 * grandeur).With(new Entrance { FromScale = 0.1f }),
            Kit.Icon("kit/ring", 300).Tinted(color).Set<Image>(light => light.Additive = true).Ref(out var ring),
            Point("Sparks").With(RarityLight.Sparks(color, count: 30 + 16 * grandeur, speed: 2200)),
            Point("Coins").With(Coins()),
            rarity >= CharacterRarity.Epic ? Kit.Confetti() : Point("Plain"))
            .Do(_ =>
            {
                flash.Faded(0.35f + 0.1f * grandeur).FadeTo(0, 0.4f).InRealTime();
                ring.ScaleTo(8, 0.55f).Eased(Ease.OutCubic).InRealTime();
                ring.FadeTo(0, 0.55f).InRealTime();
            });
    }

    private static Particles Coins() => new()
    {
        Sprite = Assets.Sprite("icons/gold"),
        Burst = 22,
        Size = (48, 84),
        Speed = (900, 1600),
        Direction = (45, 135),
        Spin = (-300, 300),
        Gravity = new(0, -2400),
        Life = (0.7f, 0.9f),
    };

    private IEnumerator Play()
    {
        darkness.FadeTo(0.8f, JoltSeconds).InRealTime();
        for (var jolt = 1; jolt <= Jolts; jolt++)
        {
            // The last jolt shows the true rarity and the earlier ones a step less each, yet not
            // below 1 unless the rarity itself is. Rarity number 5 gives 3, 4, 5; number 2 gives
            // 1, 1, 2; number 0 gives 0 throughout.
            var hinted = Math.Max((int)rarity - (Jolts - jolt), Math.Min((int)rarity, 1));
            rays.Color = glow.Color = sparks.Color = RarityLight.ColorOf((CharacterRarity)hinted);
            light.ScaleTo(0.7f + 0.3f * jolt, JoltSeconds / 2).Eased(Ease.OutBack).InRealTime();
            sparks.Emit(10 * jolt);
            Sounds.Play("effects/chest-shake");
            yield return Wait.RealSeconds(JoltSeconds);
        }

        darkness.FadeTo(0.4f, JoltSeconds).InRealTime();
        Node.Add(Burst(rarity));
        Sounds.Play("effects/chest-open");
    }
}
