namespace Vrel.Campaign;

public sealed partial class EventView
{
    public static Node Build()
    {
        var card = new EventView();
        return card.Card(WideCard,
            [LevelList(out card.eventLevelsContainer), CollectionIdlePanel.Build(out card.idlePanel)],
            Group("Host").Sized(340).At(Anchor.BottomRight, 0, -36).Mirrored().Ref(out card.uiTemplateParent),
            Kit.Pill(Kit.Icon(out card.currencyIcon, 48), Kit.Number(out card.currencyAmount)).Named("Balance")
                .At(Anchor.BottomLeft, 16, 72).Ref(out card.currencyPanel),
            Kit.Pill(Kit.Icon("kit/check", 48), Kit.Heading((EventTexts, "event_complete"))).Named("Completed")
                .Hidden().Ref(out card.completed));
    }
}
