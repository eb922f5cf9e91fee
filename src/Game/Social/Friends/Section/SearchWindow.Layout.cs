/*
 * Builds the search tab as a hidden tree, fills the field and button references, and hands the tab
 * the detail window in which it will show a player it finds.
 */
namespace Vrel.Presentation.Friends;

public sealed partial class SearchWindow
{
    public static Node Build(FriendDetailWindow detail) => Group<SearchWindow>("Search", tab =>
    [
        TabLayout.Side(
            TabLayout.Advice("normal", ("Friends", "search_advice")),
            Kit.Panel(14,
                Kit.Input("SearchField", out tab.searchInput, ("Friends", "search_hint"), maxLength: 25).FillWidth(),
                Kit.BigButton("Find", out tab.searchButton, ("Friends", "search")).Tall(116).FillWidth(),
                UserPlayFabIdView.Build())
                .FillWidth()),
    ]).Set<SearchWindow>(tab => tab.friendDetailWindow = detail).Hidden();
}
