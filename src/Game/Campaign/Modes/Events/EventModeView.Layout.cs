namespace Vrel.Campaign;

public sealed partial class EventModeView
{
    // The view stands outside its screen, since the tile's countdown runs while that is hidden.
    public static Node Build(HomeEntry tile) => Group<EventModeView>("EventMode", view =>
    [
        Kit.Screen("EventsScreen", "scenes/market",
            CardShelf.Build(out view.eventsContainer, InfoType.Events, CardShelf.Hint((Texts, "hint"))),
            Kit.Empty("icons/events", (Texts, "event_not_available")).Hidden().Ref(out view.emptyEventsText))
            .Ref(out view.canvas),
    ])
        .Set<EventModeView>(view => (view.timer, view.homeEventImage) = (tile.note!, tile.picture!))
        .WithTopBar(EconomyBarLayout.Event, ("Home", "events"));
}
