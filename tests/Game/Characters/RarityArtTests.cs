using System.Numerics;
using SkiaSharp;
using Vrel.App;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Model;
using Vrel.Tests.Engine;
using static Vrel.Engine.Nodes;

namespace Vrel.Tests.Game.Characters;

/// <summary>A rarity has to read from the outline of its frame alone, for those who cannot tell its colour.</summary>
public sealed class RarityArtTests : StageTest
{
    private static readonly CharacterRarity[] Rarities =
        [CharacterRarity.Common, CharacterRarity.Rare, CharacterRarity.Epic, CharacterRarity.Legendary,
            CharacterRarity.Mythic];

    // A canvas unit to a pixel.
    private static readonly Viewport Full = new(Stage.Width, Stage.Height);

    private readonly Assets_ReferencesManager art;

    public RarityArtTests() => Root.Add(new Node("Art").With(art = new Assets_ReferencesManager()));

    public static TheoryData<string> Pieces => ["portrait frame", "roster card"];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void EveryRarityHasAnOutlineOfItsOwn(string piece)
    {
        var outlines = Rarities.ToDictionary(rarity => rarity, rarity => Outline(piece, rarity));

        // In square canvas units at the size shown, one to a pixel: a patch of 20 by 20, more than a stud or a chip.
        var shapes = Rarities.SelectMany((one, i) => Rarities.Skip(i + 1).Select(other => (
            Pair: $"{one} and {other}",
            Area: outlines[one].Zip(outlines[other]).Count(pair => MathF.Abs(pair.First - pair.Second) > 0.5f))));

        Assert.All(shapes, entry => Assert.True(
            entry.Area >= 400, $"The {entry.Pair} {piece}s differ in only {entry.Area} square units of outline"));
    }

    [Fact]
    public void ACardsOrnamentsStayInItsCornersWhereStretchingCannotReachThem()
    {
        foreach (var rarity in Rarities)
        {
            var card = art.GetRarityAssets(rarity)!.backgroundRoster!;
            var (slice, width, height) = (card.Slice!.Value, (int)card.Size.X, (int)card.Size.Y);
            var outline = Silhouette(card, card.Size);

            // Between the corners a card is stretched, so there each line across its edge must be like the next.
            for (var x = (int)slice.Left + 1; x < width - (int)slice.Right - 1; x++)
            {
                Assert.True(
                    Enumerable.Range(0, height).All(y => Alike(outline[y * width + x], outline[y * width + width / 2])),
                    $"The {rarity} card's top or bottom edge has something at {x} that stretching would smear");
            }

            for (var y = (int)slice.Top + 1; y < height - (int)slice.Bottom - 1; y++)
            {
                Assert.True(
                    Enumerable.Range(0, width).All(x => Alike(outline[y * width + x], outline[height / 2 * width + x])),
                    $"The {rarity} card's side has something at {y} that stretching would smear");
            }
        }
    }

    private float[] Outline(string piece, CharacterRarity rarity)
    {
        var look = art.GetRarityAssets(rarity)!;
        var (sprite, size) = piece == "roster card"
            ? (look.backgroundRoster!, Roster_Character.CardSize)
            : (look.frame!, new Vector2(200));
        return Silhouette(sprite, size);
    }

    /// <summary>How much of each pixel of its box the sprite covers, found by drawing it on black and on white.</summary>
    private static float[] Silhouette(Sprite sprite, Vector2 size)
    {
        using var onBlack = DrawOn(new Color(0, 0, 0), sprite, size);
        using var onWhite = DrawOn(new Color(1, 1, 1), sprite, size);
        var (left, top) = ((Full.Width - (int)size.X) / 2, (Full.Height - (int)size.Y) / 2);
        var covered = new float[(int)size.X * (int)size.Y];
        for (var y = 0; y < (int)size.Y; y++)
        {
            for (var x = 0; x < (int)size.X; x++)
            {
                // Over black a pixel shows its colour times its cover; over white that plus what it lets through.
                var (dark, light) = (onBlack.GetPixel(left + x, top + y), onWhite.GetPixel(left + x, top + y));
                var through = (light.Red - dark.Red + light.Green - dark.Green + light.Blue - dark.Blue) / (3 * 255f);
                covered[y * (int)size.X + x] = 1 - through;
            }
        }

        return covered;
    }

    // An edge's soft pixels may fall a little differently from one line to the next.
    private static bool Alike(float one, float other) => MathF.Abs(one - other) < 0.3f;

    private static SKBitmap DrawOn(Color backdrop, Sprite sprite, Vector2 size)
    {
        var picture = Root.Add(Group("Backdrop", Shade(backdrop).Fill(), Picture(out var image).Sized(size.X, size.Y)));
        image.Sprite = sprite;
        Step();
        var bitmap = new SKBitmap(Full.Width, Full.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            new Renderer().Draw(canvas, Full);
        }

        picture.Destroy();
        Step();
        return bitmap;
    }
}
