namespace Vrel.Store;

/// <summary>The store's share of the home scene.</summary>
public static class StoreScreens
{
    public static Node Build(
        HomeScreen home, CharacterProfile heroProfile, ChestRewards_View rewardPopup, out StoreView storeView)
    {
        var controller = new StoreController { storeOffersView = StoreOffersView.On(home.offers) };
        var store = Group("Store",
            StoreView.Build(controller).Ref(out StoreView window),
            StoreItemDropChancesInfo.Build().Ref(out StoreItemDropChancesInfo dropChances),
            StoreGachaView.Build().Ref(out controller.storeGachaView));
        controller.chestDropChancesPopUp = dropChances;

        // The stage covers the reward popup of the same purchase, and one tap leaves both.
        controller.storeGachaView.Left.Wire(rewardPopup.Hide);

        home.shop.Opens(window.OpenDefaultShop);
        home.shop.Node.WithBadge(new InGameNotification_StoreAvailablePurchases());
        storeView = heroProfile.storeView = home.topBar.storeView = home.routes.storeView = window;
        return store.With(controller);
    }
}
