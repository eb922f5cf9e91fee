/*
 * Checks the cards of the event, challenge, journey and story modes by pressing home tiles and
 * reading the texts and buttons that appear. The constructor builds the hero, store and mode
 * screens on top of the home screen and gives one event a window that closes within seconds. Tests
 * edit the shared progression records or timers first, then open a screen, because the cards are
 * read after the press.
 */
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Model;
using Vrel.Store;
using Vrel.Ui;

namespace Vrel.Tests.Game.Campaign;

public sealed class ModeCardTests : CampaignStage
{
    private const string Event = "event-lantern";

    public ModeCardTests()
    {
        var home = Find<HomeScreen>();
        Show(Nodes.Group("Modes",
            HeroScreens.Build(home, out var profile),
            StoreScreens.Build(home, profile, Find<ChestRewards_View>(), out var store),
            ModeScreens.Build(home, profile, store)));
        Run(0.2f);

        // The window opened a day ago and closes in five seconds, so the event can be fought at
        // first and the six-second run below outlasts it.
        var dates = PlayFabData.chaptersProgression[GameModes.Event][Event].collectionDates;
        dates.visibleFrom = dates.playableFrom = Clock.UtcNow.AddDays(-1);
        dates.visibleTo = dates.playableTo = Clock.UtcNow.AddSeconds(5);
    }

    [Theory]
    [InlineData("Events", GameModes.Event, Event, "100%")]
    [InlineData("Challenges", GameModes.Challenge, "challenge-gold", "100%")]
    [InlineData("Journeys", GameModes.Journey, "journey-river", "30/30")]
    public void AFinishedCollectionIsFullAndOffersNoFight(string tile, string mode, string id, string progress)
    {
        // The index stops at the last level, one short of the count, yet the card must show full
        // progress, so the Completed status has to count as well.
        var collection = PlayFabData.chaptersProgression[mode][id];
        collection.currentLevelIndex = collection.collectionLevelsCount - 1;
        collection.chapterStatus = ChaptersCollectionStatus.Completed;

        Press(tile);

        Assert.Superset(new HashSet<string> { progress, "Completed" }, TextsOf(Named(id)).ToHashSet());
        Assert.False(FightButton(id).Interactable);
    }

    [Fact]
    public void AnEventThatEndsInSightClosesItsCard()
    {
        Press("Events");
        Assert.True(FightButton(Event).Interactable);

        Run(6);

        Assert.False(FightButton(Event).Interactable);
        Assert.Contains("Over", TextsOf(Named(Event)));
        Assert.DoesNotContain(TextsOf(Named(Event)), text => text.StartsWith("Ends in", StringComparison.Ordinal));
    }

    [Fact]
    public void AStoryCardFollowsOnlyTheHeroThatItShows()
    {
        Press("Stories");
        var card = Find<StoryView>();
        var earlier = PlayFabData.GetCharacter(card.GirlId())!;
        // Binding the card to Bramble has to release the hero it showed before; otherwise that
        // hero's update would still raise the chapter event and be counted.
        card.AddCharacterUpdateListener(PlayFabData.GetCharacter("char_bramble")!);
        var updates = 0;
        void Count() => updates++;

        StoryView.OnChapterUpdate += Count;
        earlier.CallUpdateEvent();
        // The event is static, so the handler is removed before the assertion and cannot outlive
        // the test.
        StoryView.OnChapterUpdate -= Count;

        Assert.Equal(0, updates);
    }

    [Fact]
    public void AStoryOpensItsHeroWithStoryPowerEvenAfterADraft()
    {
        Press("Stories");
        // The draft is chosen after the Stories tile is pressed, so the assertion sees the mode
        // left by opening the profile, not the one left by the tile.
        PlayFabData.SelectDraftMode("draft_attack");

        Find<StoryView>().OpenCharProfile();

        Assert.Equal(GameModes.Story, PlayFabData.CurrentGameMode);
    }

    [Fact]
    public void TheDaysCountdownRunsOnWhileTheChallengesAreClosed()
    {
        UserLoginData.IsDailyResetTimerReady = true;
        // The spare half second absorbs the frames a press takes: 100.5 reads 1m 40s, and 30
        // seconds later about 70.5 reads 1m 10s.
        UserLoginData.TimeForDailyReset = 100.5f;
        Press("Challenges");
        Assert.Contains("1m 40s", TextsOf(Named("ChallengesScreen")));

        Find<ChallengeModeView>().Hide();
        Run(30);
        Press("Challenges");

        Assert.Contains("1m 10s", TextsOf(Named("ChallengesScreen")));
    }

    private static Button FightButton(string card) => Named(card).Find("Fight")!.Require<Button>();
}
