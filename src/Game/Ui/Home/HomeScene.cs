using Vrel.Presentation.Friends;
using Vrel.Presentation.Rewards;

namespace Vrel.Ui;

/// <summary>The home scene: the camp, and the screens and popups of every feature that opens from it.</summary>
public static class HomeScene
{
    // One line for each feature. The feature wires itself to its way in (`home.heroes.Opens(...)`,
    // `home.heroes.Node.WithBadge(...)`), and hands the screens that reopen after a battle to `home.routes`.
    public static Node[] Build() =>
    [
        HomeScreen.Build(out var home),
        CampaignScreens.Build(home, out var preloader, out var rewardPopup),
        HeroScreens.Build(home, out var heroProfile),
        StoreScreens.Build(home, heroProfile, rewardPopup, out var store),
        FriendScreens.Build(home),
        UI_Mailbox_View.Build(home, rewardPopup),
        DailyRewardsController.Build(home),
        FreeRewardsWindow.Build(home),
        CouponRedeem_View.Build(rewardPopup, out var couponButton),
        LeagueScreens.Build(home, preloader),
        ModeScreens.Build(home, heroProfile, store),
        MissionsViewManager.Build(home),
        GameMissionLoader.Build(home),
        UsernameView.Build(home.header),
        HelpPopup.Build(),
        GameSettings.Build(couponButton)
            .Set<GameSettings>(window => home.SettingsAsked.Wire(() => window.ShowSettings())),

        // Last, so that every screen has started before one is reopened.
        Point("LoadThisScreen").With(home.routes),
    ];
}
