namespace Vrel.Campaign;

public sealed partial class GirlsMode_View
{
    public static Node Build(CharacterProfile profile, StoreView store) =>
        Kit.Screen<GirlsMode_View>("StoriesScreen", "scenes/backdrop", ("Home", "stories"), view => view.Hide(), view =>
        [
            CardShelf.Build(out view.storiesContainer, InfoType.RoadStories,
                Row(8, [.. Enumerable.Range(0, Filters.Length).Select(view.FilterChip)]).Named("Filters"),
                Kit.Body(out view.panelInfo).FillWidth().Aligned(Anchor.Right)),
            Kit.Empty("icons/book", (Texts, "none")).Hidden().Ref(out view.noStories),
        ])
        .WithTopBar(EconomyBarLayout.Girls).Do(screen =>
        {
            var view = screen.Require<GirlsMode_View>();
            (view.canvas, view.charProfile, view.storeView) = (screen, profile, store);
        });

    private Node FilterChip(int filter) => Kit.Chip(
        Filters[filter].Name,
        out filterButtons[filter],
        () => FilterThis(filter),
        Kit.Number((Texts, Filters[filter].TextItem)));
}
