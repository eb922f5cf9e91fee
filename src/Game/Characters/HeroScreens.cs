/*
 * Builds the hero and player screens and connects them to the home screen's buttons and routes.
 * The roster is given the profile, and the player's card opens the avatar window through a
 * callback.
 */
namespace Vrel.Characters;

/// <summary>This feature's share of the home scene: the roster, the hero's profile and the player's.</summary>
public static class HeroScreens
{
    public static Node Build(HomeScreen home, out CharacterProfile profile)
    {
        // The profile takes this same controller, which is attached to the screens at the end.
        var controller = new CharactersCollectionController();
        var profileScreen = CharacterProfile.Build(out profile, controller);
        var screens = Group("HeroScreens",
            Roster_view.Build(out var roster, profile),
            profileScreen,
            AvatarSelectionView.Build().Ref(out AvatarSelectionView avatars),
            PlayerProfileView.Build(avatars.Show, home.header.renameButton.Clicked.Invoke)
                .Ref(out PlayerProfileView player));

        home.heroes.Opens(roster.ShowRoster);
        home.heroes.Node.WithBadges(new InGameNotification_Rank(), new InGameNotification_Recruit());
        home.routes.roster_view = roster;
        home.header.profileButton.Clicked.Wire(player.Show);
        return screens.With(controller).With(new SyncerLevelUp());
    }
}
