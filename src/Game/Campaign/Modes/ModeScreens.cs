namespace Vrel.Campaign;

/// <summary>The side modes' share of the home scene.</summary>
public static class ModeScreens
{
    public static Node Build(HomeScreen home, CharacterProfile profile, StoreView store)
    {
        var screens = Group("ModeScreens",
            GirlsMode_View.Build(profile, store).Ref(out GirlsMode_View stories),
            EventModeView.Build(home.events).Ref(out EventModeView events),
            ChallengeModeView.Build().Ref(out ChallengeModeView challenges),
            JourneyModeView.Build().Ref(out JourneyModeView journeys));

        Connect(home.stories, UnlockLevels.Stories, LoadThisScreen.GIRLS, stories.Show);
        Connect(home.events, UnlockLevels.Events, LoadThisScreen.EVENT, events.Show);
        Connect(home.challenges, UnlockLevels.Challenges, LoadThisScreen.CHALLENGE, challenges.Show);
        Connect(home.journeys, UnlockLevels.Journeys, LoadThisScreen.JOURNEY, journeys.Show);
        return screens;

        void Connect(HomeEntry entry, int level, string screenId, Action show)
        {
            entry.Opens(show);
            entry.UnlockAt(level);
            home.routes.Route(screenId, show);
        }
    }

    /// <summary>Leaves for the selected collection's next level, to come back to a screen.</summary>
    public static void GoToParty(string screenId)
    {
        LoadThisScreen.screenToOpen = screenId;
        SceneChanger.Instance.GoPartySelection(allowSceneActivation: true).Forget();
    }
}
