namespace Vrel.Campaign;

public sealed partial class EventView
{
    public static Node Build()
    {
        var card = new EventView();
        return card.Card(WideCard,
            [LevelList(out card.eventLevelsContainer), CollectionIdlePanel.Build(out card.idlePanel)],
            Group("Host").Sized(360).Pinned(Anchor.Right, -170, -24).Mirrored().Ref(out card.uiPrefabParent),
            Kit.Pill(Kit.Icon(out card.currencyIcon, 48), Kit.Number(out card.currencyAmount)).Named("Balance")
                .At(Anchor.TopLeft, 16, 16).Ref(out card.currencyPanel),
            Kit.Pill(Kit.Icon("kit/check", 48), Kit.Heading((EventTexts, "event_complete"))).Named("Completed")
                .Hidden().Ref(out card.completed));
    }
}
