namespace Vrel.Campaign;

public sealed partial class GirlsMode_View
{
    public static Node Build(CharacterProfile profile, StoreView store) =>
        Kit.Screen<GirlsMode_View>("StoriesScreen", "scenes/backdrop", ("Home", "stories"), view => view.Hide(), view =>
        [
            CardShelf.Build(out view.storiesContainer, InfoType.RoadStories,
                view.FilterRow(),
                Kit.Body(out view.panelInfo).FillWidth().Aligned(Anchor.Right)),
            Kit.Empty("icons/book", (Texts, "none")).Hidden().Ref(out view.noStories),
        ])
        .WithTopBar(EconomyBarLayout.Girls).Do(screen =>
        {
            var view = screen.Require<GirlsMode_View>();
            (view.canvas, view.charProfile, view.storeView) = (screen, profile, store);
        });

    private Node FilterRow() => Row(8,
        FilterChip("All", out btn_filterAll, AllFilter, filterAllLocalizableItem),
        FilterChip("Available", out btn_filterAvailable, AvailableFilter, filterAvailableLocalizableItem),
        FilterChip("Blocked", out btn_filterBlocked, BlockedFilter, filterBlockedLocalizableItem),
        FilterChip("Completed", out btn_filterCompleted, CompletedFilter, filterCompletedLocalizableItem))
        .Named("Filters").With(filterFormatLocalizableItem);

    private Node FilterChip(string name, out ToggleButton button, int filter, LocalizableItem text) =>
        Kit.Chip(name, out button, () => FilterThis(filter), Kit.Number((text.GroupId, text.ItemId))).With(text);
}
