/*
 * Gives the chest openings and the portraits one set of colours and effects by rarity. ColorOf
 * chooses the colour, and Sparks and Halo build particles and backgrounds from what they are
 * given. The comparisons and sizes rest on the enum's numbers rising with rarity.
 */
namespace Vrel.Store;

/// <summary>The light that a prize gives off, by its rarity.</summary>
internal static class RarityLight
{
    public static Color ColorOf(CharacterRarity rarity) => rarity switch
    {
        CharacterRarity.Common => Palette.Common,
        CharacterRarity.Rare => Palette.Rare,
        CharacterRarity.Epic => Palette.Epic,
        CharacterRarity.Legendary => Palette.Legendary,
        CharacterRarity.Mythic => Palette.Mythic,
        _ => Palette.Light,
    };

    public static Particles Sparks(Color color, int count, float speed) => new()
    {
        Sprite = Assets.Sprite("kit/sparkle"),
        Burst = count,
        Size = (30, 80),
        Speed = (speed / 2, speed),
        Drag = 2.2f,
        Life = (0.6f, 1.1f),
        Colors = [color, color, Palette.White],
    };

    /// <summary>What stands behind a portrait: a glow, rays from rare on, and confetti from legendary on.</summary>
    public static Template Halo(CharacterRarity rarity) => new(() =>
    {
        var color = ColorOf(rarity);
        var halo = Point("Halo",
            Kit.Icon("kit/glow", 380).Tinted(color),
            Point("Sparks").With(Sparks(color, count: 6 * (int)rarity, speed: 700)));
        // Rays, sparkles and sparks grow with the rarity's number: at 3 the rays measure 260 + 150
        // = 410, with 3 sparkles and 18 sparks.
        if (rarity >= CharacterRarity.Rare)
        {
            halo.Containing(Kit.Rays(color, 260 + 50 * (int)rarity), Kit.Sparkles((int)rarity).Sized(260));
        }

        return rarity >= CharacterRarity.Legendary ? halo.Containing(Kit.Confetti()) : halo;
    });
}
