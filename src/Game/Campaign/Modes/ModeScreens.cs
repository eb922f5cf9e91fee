namespace Vrel.Campaign;

/// <summary>The side modes' share of the home scene.</summary>
public static class ModeScreens
{
    public static Node Build(HomeScreen home, CharacterProfile profile, StoreView store)
    {
        var routes = home.routes;
        var screens = Group("ModeScreens",
            GirlsMode_View.Build(profile, store).Ref(out routes.girls_View),
            EventModeView.Build(home.events).Ref(out routes.eventView),
            ChallengeModeView.Build().Ref(out routes.challengeView),
            JourneyModeView.Build().Ref(out routes.journeyView));

        home.stories.Opens(routes.girls_View.Show, UnlockLevels.Stories);
        home.events.Opens(routes.eventView.Show, UnlockLevels.Events);
        home.challenges.Opens(routes.challengeView.Show, UnlockLevels.Challenges);
        home.journeys.Opens(routes.journeyView.Show, UnlockLevels.Journeys);
        return screens;
    }

    /// <summary>Leaves for the selected collection's next level, to come back to a screen.</summary>
    public static void GoToParty(string screenId)
    {
        LoadThisScreen.screenToOpen = screenId;
        SceneChanger.Instance.GoPartySelection(allowSceneActivation: true).Forget();
    }
}
