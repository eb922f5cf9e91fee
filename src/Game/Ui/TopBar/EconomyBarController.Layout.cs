/*
 * Builds the top bar and fills the controller's fields with the parts it works on later. Build
 * sets the player panel, the header, the wallet with its settings button and the energy popup into
 * one group, and takes the wallet's entries from Items. Items goes through Currency and Energy,
 * which create an item with its id, have EconomyBarItem.Build make its node and give the item back
 * through an out argument.
 */
using Vrel.Presentation.Friends.EconomyBar;

namespace Vrel.Ui;

public sealed partial class EconomyBarController
{
    /// <summary>
    /// The player panel and the settings button start hidden. The wallet row carries a canvas of
    /// its own, kept in economyItemsCanvas, on the same layer that the whole bar is sorted to.
    /// </summary>
    public static Node Build(ActiveViewManager views) => Group<EconomyBarController>("TopBar", bar =>
    [
        Home_UserInfoView.Build().At(Anchor.TopLeft, 24, 14).Hidden().Ref(out bar.playerInfoPanel),
        Row(14,
            Kit.BackButton(out _).OnClick(views.Back).Ref(out bar.backButton),
            Kit.IconButton("Home", "icons/home").OnClick(views.Home).Ref(out bar.homeButton),
            Kit.Title(out bar.menuLabel).AtMost(600).Moved(10, 3)).Named("Header").At(Anchor.TopLeft, 28, 20),
        Row(24,
            Row(46, bar.Items()).Named("Wallet").With(bar.economyItemsCanvas = new Canvas(Layers.TopBar)),
            Kit.IconButton("Settings", "icons/settings").Hidden().Ref(out bar.settingsButton))
            .Tall(92).At(Anchor.TopRight, 28, 20),
        UI_PurchaseEnergyPopup.Build().Ref(out bar.purchaseEnergyLoadsPopup),
    ]).Sorted(Layers.TopBar);

    /// <summary>
    /// Only the gems pass getMore; the other currencies are built with null.
    /// </summary>
    private static Node Currency(
        out EconomyBar_CurrencyItem item, string name, string currencyId, string icon, Action? getMore = null)
    {
        item = new EconomyBar_CurrencyItem { currencyId = currencyId };
        var node = EconomyBarItem.Build(item, name, icon, getMore);
        // Has to follow EconomyBarItem.Build: the new item has been given only its id, and its
        // icon is expected from that call. The added component sits on the icon's node and points
        // back to the item.
        item.icon.Node.Add(new EconomyBar_CurrencyItem_Resource { currencyController = item });
        return node;
    }

    private Node Energy(out EconomyBar_EnergyItem item, string name, string energyId, string icon)
    {
        // A lambda cannot capture an out parameter, so the local holds the same object for the
        // click handler. The handler reads gameModeId when it is clicked, not when the bar is
        // built.
        var pool = item = new EconomyBar_EnergyItem { gameModeId = energyId };
        return EconomyBarItem.Build(item, name, icon, () => ShowPurchaseEnergyLoadPopup(pool.gameModeId));
    }

    /// <summary>
    /// Assigns the item fields while it lists the nodes, so it should run once per bar: a second
    /// call would point the fields at new items and away from those already in the row. The order
    /// here is the order in the wallet, with the gems last.
    /// </summary>
    private Node[] Items() =>
    [
        Energy(out energyGirls, "StoriesEnergy", GameModes.Girls, "icons/energy-girls"),
        Energy(out energyArena, "ArenaEnergy", GameModes.Arena, "icons/energy-arena"),
        Energy(out energyEvents, "EventsEnergy", GameModes.Event, "icons/energy-event"),
        Energy(out energyTournament, "TournamentEnergy", GameModes.Tournament, "icons/energy-tournament"),
        Currency(out softCurrency, "Gold", CurrenciesData.GOLD_ID, "icons/gold"),
        Currency(out characterXP, "Experience", CurrenciesData.CHARACTER_XP_ID, "icons/experience"),
        Currency(out skillResource, "SkillChips", CurrenciesData.SKILL_RESOURCE_ID, "icons/skill"),
        Currency(out battleTickets, "Tickets", CurrenciesData.BATTLE_TICKETS, "icons/ticket"),
        Currency(out arenaCoins, "ArenaCoins", CurrenciesData.ARENA_COINS_ID, "icons/arena-coin"),
        Currency(out tournamentCoins, "TournamentCoins", CurrenciesData.TOURNAMENT_COINS_ID, "icons/tournament-coin"),
        Currency(out batteryCoins, "Batteries", CurrenciesData.BATTERIES, "icons/battery"),
        EconomyBarItem.Build(friendsBarItem = new FriendsBarItem(), "FriendsCount", "icons/friends"),
        Currency(out hardCurrency, "Gems", CurrenciesData.GEMS_ID, "icons/gem", ShowGemsStore),
    ];
}
