namespace Vrel.Store;

public sealed partial class StoreGachaView
{
    private const int MostInARow = 6;

    // The middle of the dais, up from the picture's lower edge.
    private const float Dais = 220;

    public static Node Build() => Group<StoreGachaView>("ChestOpening", view =>
    [
        Kit.Popup("Stage", view.Leave,
            Kit.Backdrop("scenes/reveal"),
            Group("Continue").With(out view.tapToContinueButton).OnClick(view.Leave),
            Point("Chests").Pinned(Anchor.Bottom, up: Dais).Ref(out view.chestsContainer),
            Grid(MostInARow, GachaFragment.Size, 10).Named("Fragments").Moved(0, 90).Ref(out view.fragmentsContainer),
            Row(28).Named("Currencies").Pinned(Anchor.Bottom).Ref(out view.currenciesContainer),
            Prompt("tap_to_open").Ref(out view.tapToOpenText),
            Prompt("tap_to_continue").Ref(out view.tapToContinueText),
            Kit.SmallButton("Skip", out _, ("Shop", "skip"), Tone.Panel).Wide(260).At(Anchor.TopRight, 36, 32)
                .OnClick(view.Leave).Ref(out view.skipPanel))
            .Ref(out view.gachaPanel),
    ]);

    private static Node Prompt(string text) =>
        Kit.Title(("Shop", text)).Pinned(Anchor.Bottom, up: 76).With(new Sway { Swell = 0.04f, Period = 1.2f });

    private static Node CurrencySlot() =>
        UI_Item.Build(new UI_Reward_Item(), 140).With(new Entrance { FromScale = 0.2f, FromOffset = new(0, 120) });

    // Few prizes are shown large, and currencies take the middle when there is nothing else.
    private void Arrange(int fragments)
    {
        fragmentsContainer.Require<GridLayout>().Columns =
            fragments <= MostInARow ? Math.Max(fragments, 1) : (fragments + 1) / 2;
        fragmentsContainer.Scale = new(fragments switch { <= 3 => 1.6f, <= MostInARow => 1.1f, _ => 1 });
        currenciesContainer.Scale = new(fragments == 0 ? 1.8f : 1);
        currenciesContainer.Position = new(0, fragments == 0 ? 540 : Dais);
    }
}
