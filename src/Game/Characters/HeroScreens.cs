namespace Vrel.Characters;

/// <summary>This feature's share of the home scene.</summary>
public static class HeroScreens
{
    public static Node Build(out Roster_view roster, out CharacterProfile profile)
    {
        var controller = new CharactersCollectionController();
        var profileScreen = CharacterProfile.Build(out profile, controller);
        return Group("HeroScreens", Roster_view.Build(out roster, profile), profileScreen)
            .With(controller).With(new SyncerLevelUp());
    }
}
