/*
 * Builds the stage and places its two grids of prizes. Build wires the popup, the continue area
 * and the skip button to Leave, and fills the node fields that the rest of the class switches on
 * and off. Arrange runs after the prizes have been added and chooses columns, position and scale
 * from the two counts.
 */
namespace Vrel.Store;

public sealed partial class StoreGachaView
{
    private const int MostInARow = 6;
    private const float CurrencySize = 140;

    // So few prizes stand in the wings, and leave the dais to the rarest hero.
    private const int MostBesideHero = 2;
    private const float Wing = 610;

    // The middle of the dais, up from the picture's lower edge.
    private const float Dais = 220;

    public static Node Build() => Group<StoreGachaView>("ChestOpening", view =>
    [
        Kit.Popup("Stage", view.Leave,
            Kit.Backdrop("scenes/reveal"),
            GachaSpotlight.Build(out view.spotlight, floor: Dais),
            Group("Continue").With(out view.tapToContinueButton).OnClick(view.Leave),
            Point("Chests").Pinned(Anchor.Bottom, up: Dais).Ref(out view.chestsContainer),
            Grid(MostInARow, GachaFragment.Size, 10).Named("Fragments").Ref(out view.fragmentsContainer),
            Grid(1, new(CurrencySize), 24).Named("Currencies").Ref(out view.currenciesContainer),
            Prompt("tap_to_open").Ref(out view.tapToOpenText),
            Prompt("tap_to_continue").Ref(out view.tapToContinueText),
            Kit.SmallButton("Skip", out _, ("Shop", "skip"), Tone.Panel).Wide(260).At(Anchor.TopRight, 36, 32)
                .OnClick(view.Leave).Ref(out view.skipPanel))
            .Ref(out view.gachaPanel),
    ]);

    private static Node Prompt(string text) =>
        Kit.Title(("Shop", text)).Pinned(Anchor.Bottom, up: 76).With(new Sway { Swell = 0.04f, Period = 1.2f });

    /// <summary>
    /// The delay of one turn lets currencies enter together with the first fragment.
    /// </summary>
    private static Node CurrencySlot() => UI_Item.Build(new UI_Reward_Item(), CurrencySize)
        .With(new Entrance { FromScale = 0.2f, Delay = SecondsBetweenFragments });

    private void Arrange(int fragments, int currencies)
    {
        // The grid keeps one column even when the chest holds no currencies.
        var inOneRow = Math.Max(currencies, 1);
        if (fragments == 0)
        {
            Place(currenciesContainer, inOneRow, Vector2.Zero, 1.8f);
        }
        else if (fragments <= MostBesideHero)
        {
            // The hero stands in the middle: fragments go to the right wing, currencies in a
            // single column to the left.
            Place(fragmentsContainer, fragments, new(Wing, 0), fragments == 1 ? 1.6f : 1.2f);
            Place(currenciesContainer, 1, new(-Wing, 0), currencies <= 3 ? 1.35f : 1);
        }
        else
        {
            // Beyond six the fragments share two rows, the first taking the odd one: 7 give (7 +
            // 1) / 2 = 4 columns, so 4 and 3.
            var columns = fragments <= MostInARow ? fragments : (fragments + 1) / 2;
            var scale = fragments switch { <= 4 => 1.5f, <= MostInARow => 1.15f, _ => 1 };
            Place(fragmentsContainer, columns, new(0, 110), scale);
            Place(currenciesContainer, inOneRow, new(0, -320), 1);
        }
    }

    private static void Place(Node grid, int columns, Vector2 position, float scale)
    {
        grid.Require<GridLayout>().Columns = columns;
        grid.Position = position;
        grid.Scale = new(scale);
    }
}
