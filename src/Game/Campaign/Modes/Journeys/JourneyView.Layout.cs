namespace Vrel.Campaign;

public sealed partial class JourneyView
{
    public static Node Build()
    {
        var card = new JourneyView { Scroll = new(new(() => EventLevelView.Build(ItemHeight))) };
        return card.Card(WideCard,
        [
            Kit.List(out _, Point("Levels")).Wide(ItemWidth + 20).With(card.Scroll).Containing(
                Kit.Empty("icons/trophy", ("Journey", "all_done")).Wide(ItemWidth).Hidden().Ref(out card.allDone)),
            CollectionIdlePanel.Build(out card.idlePanel),
        ]);
    }
}
