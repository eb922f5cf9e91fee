using System.Numerics;
using SkiaSharp;
using Vrel.App;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Model;
using Vrel.Tests.Engine;
using Vrel.Ui;
using static Vrel.Engine.Nodes;

namespace Vrel.Tests.Game.Characters;

/// <summary>
/// A rarity has to read from the outline of its frame or card alone, as shown, for those who cannot tell its colour.
/// </summary>
public sealed class RarityArtTests : StageTest
{
    private static readonly CharacterRarity[] Rarities =
        [CharacterRarity.Common, CharacterRarity.Rare, CharacterRarity.Epic, CharacterRarity.Legendary,
            CharacterRarity.Mythic];

    // A canvas unit to a pixel.
    private static readonly Viewport Full = new(Stage.Width, Stage.Height);

    // What the roster leaves around a card, before the next card or the edge of its list.
    private const float Gap = 12;

    private readonly Assets_ReferencesManager art;

    public RarityArtTests() => Root.Add(new Node("Art").With(art = new Assets_ReferencesManager()));

    public static TheoryData<string> Pieces => ["portrait frame", "roster card"];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void EveryRarityHasAnOutlineOfItsOwn(string piece)
    {
        var outlines = Rarities.ToDictionary(rarity => rarity, rarity => Outline(piece, rarity));

        // In square canvas units at the size shown, one to a pixel. A hundredth of the box is, for a portrait frame, a
        // patch of 20 by 20, more than a stud or a chip; for a card, a patch as big as its element icon.
        var least = outlines[CharacterRarity.Common].Length / 100;
        var shapes = Rarities.SelectMany((one, i) => Rarities.Skip(i + 1).Select(other => (
            Pair: $"{one} and {other}",
            Area: outlines[one].Zip(outlines[other]).Count(pair => MathF.Abs(pair.First - pair.Second) > 0.5f))));

        Assert.All(shapes, entry => Assert.True(
            entry.Area >= least, $"The {entry.Pair} {piece}s differ in only {entry.Area} square units of outline"));
    }

    [Fact]
    public void ACardsPictureSpansItsBoxAndTheOrnamentsAroundIt()
    {
        // The card is drawn unsliced over its box and the margin around it, so a picture of any other size would
        // put its edges off the box that the roster's icons and bars are laid out on.
        Assert.All(Rarities, rarity => Assert.Equal(
            Roster_Character.CardSize + new Vector2(2 * Kit.CardOutset),
            art.GetRarityAssets(rarity)!.backgroundRoster!.Size));
    }

    private float[] Outline(string piece, CharacterRarity rarity)
    {
        var look = art.GetRarityAssets(rarity)!;
        if (piece == "portrait frame")
        {
            return Silhouette(Picture(out var frame).Sized(200), frame, look.frame!, new Vector2(200));
        }

        // The card as the roster lays it out, with everything that lies over it in place. Pictures that the hero
        // would fill get a solid stand-in, which hides at least as much as an icon or a backdrop does.
        var card = Roster_Character.Build();
        var images = card.FindAll<Image>(includeInactive: true);
        var background = images.Single(image => image.Sprite == Assets.Sprite("kit/card-common"));
        foreach (var image in images.Where(image => image.Sprite is null))
        {
            image.Sprite = Assets.Sprite("kit/back-common");
        }

        // Sparkles come and go, and would differ from one drawing to the next.
        card.FindAll<Particles>(includeInactive: true).ForEach(sparkles => sparkles.Node.Active = false);
        return Silhouette(card, background, look.backgroundRoster!, Roster_Character.CardSize + new Vector2(2 * Gap));
    }

    /// <summary>
    /// How much of each pixel of a box about the node's middle the node covers with the sprite in place, found by
    /// drawing it on black and on white.
    /// </summary>
    private static float[] Silhouette(Node node, Image image, Sprite sprite, Vector2 size)
    {
        image.Sprite = sprite;
        var ground = Root.Add(Shade(new Color(0, 0, 0)).Fill());
        Root.Add(node);

        // Long enough for a card's entrance to end.
        Step(30, 0.05f);
        using var onBlack = Draw();
        ground.Require<Box>().Color = new Color(1, 1, 1);
        Step();
        using var onWhite = Draw();
        ground.Destroy();
        node.Destroy();
        Step();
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


    private static SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Full.Width, Full.Height);
        using var canvas = new SKCanvas(bitmap);
        new Renderer().Draw(canvas, Full);
        return bitmap;
    }
}
