/*
 * Plays a story level from the party screen through the battle to its result, with the server's
 * answers staged where a test needs a refusal. The constructor leaves the party screen filled and
 * one hero picked, so a test can press Fight at once or call StartBattle to get into a running
 * fight. Ends are forced through Battle, and the outcome is read from the panels shown, the calls
 * made, the errors logged and the player's current level. Staged answers must be set before the
 * step that sends the request.
 */
using Vrel.App;
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Combat;
using Vrel.Engine;
using Vrel.Model;
using Vrel.Ui;

namespace Vrel.Tests.Game.Combat;

/// <summary>The road from the party screen to the result, on the real backend.</summary>
public sealed class BattleReportTests : BattleStage
{
    /// <summary>
    /// The base class has already brought the game to the home screen. Dialogues are taken off the
    /// level before the party scene is built, so none stands between a test and the fight or its
    /// result. Fight becomes usable only some steps after a hero is picked, hence the wait.
    /// </summary>
    public BattleReportTests()
    {
        ActiveViewManager.KeyBackEnabled = true;
        var level = PlayFabData.SelectedChaptersProgression.currentLevelData;
        level.preDialogue = level.postDialogue = null;
        Replace(PartySelection.BuildScene());
        var hero = Scenes.FindAll<PartySelectionItem>()[0];
        hero.SelectThis();
        RunUntil(() => FightButton.Interactable);
    }

    /// <summary>
    /// Looked up anew at each use, because Replace swaps the scene and a stored button would belong
    /// to the old one.
    /// </summary>
    private static Button FightButton => Scenes.Active.Root.Find("Fight")!.Require<Button>();

    [Fact]
    public void ARefusedStartSaysSoAndCanBeTriedAgain()
    {
        // A refusal must leave the button usable, and its code is the one error logged.
        StageResult("startLevel", "{resultCode: 'CHAPTER_LOCKED'}");
        Press("Fight");
        Run(0.5f);

        Assert.True(Shows("StartRefused"));
        Assert.True(FightButton.Interactable);
        Assert.Equal(["CHAPTER_LOCKED"], Errors);
    }

    // The cache is filled on a Monday at nine, when the regatta's run has two days left and the lantern's nine. What the
    // calendar has closed since is refused soundly and logged as no error; the same refusal before the calendar could
    // bring it, and any other, is the screen's fault.
    [Theory]
    [InlineData(GameModes.Tournament, CollectionIds.TournamentAttack, "LEAGUE_CLOSED", 159, false)]
    [InlineData(GameModes.Tournament, CollectionIds.TournamentAttack, "NOT_REGISTERED", 168, false)]
    [InlineData(GameModes.Tournament, CollectionIds.TournamentAttack, "RIVAL_NOT_FOUND", 168, false)]
    [InlineData(GameModes.Draft, CollectionIds.DraftAttack, "NOT_REGISTERED", 168, false)]
    [InlineData(GameModes.Draft, CollectionIds.DraftAttack, "INVALID_PARTY", 168, false)]
    [InlineData(GameModes.Draft, CollectionIds.DraftDefense, "INVALID_PARTY", 168, false)]
    [InlineData(GameModes.Challenge, "challenge-gold", "CHAPTER_CLOSED", 15, false)]
    [InlineData(GameModes.Event, "event-regatta", "CHAPTER_CLOSED", 48, false)]
    [InlineData(GameModes.Event, "event-regatta", "LEVEL_NOT_CURRENT", 48, false)]
    [InlineData(GameModes.Tournament, CollectionIds.TournamentAttack, "LEAGUE_CLOSED", 1, true)]
    [InlineData(GameModes.Tournament, CollectionIds.TournamentAttack, "NOT_REGISTERED", 15, true)]
    [InlineData(GameModes.Tournament, CollectionIds.TournamentAttack, "INVALID_PARTY", 168, true)]
    [InlineData(GameModes.Draft, CollectionIds.DraftAttack, "INVALID_PARTY", 15, true)]
    [InlineData(GameModes.Arena, CollectionIds.ArenaAttack, "NOT_REGISTERED", 168, true)]
    [InlineData(GameModes.Arena, CollectionIds.ArenaAttack, "CHAPTER_CLOSED", 168, true)]
    [InlineData(GameModes.Challenge, "challenge-gold", "CHAPTER_CLOSED", 1, true)]
    [InlineData(GameModes.Event, "event-lantern", "LEVEL_NOT_CURRENT", 48, true)]
    [InlineData(GameModes.Story, CollectionIds.MainStory, "LEVEL_NOT_CURRENT", 168, true)]
    [InlineData(GameModes.Story, CollectionIds.MainStory, "CHAPTER_LOCKED", 168, true)]
    public void OnlyARefusalThatTheCalendarBroughtSinceTheScreenWasFilledIsNoFault(
        string mode, string collection, string code, int hoursLater, bool isFault)
    {
        // The mode is switched only after the screen was filled, and the clock moves before Fight
        // is pressed, so the refusal meets a screen older than the calendar. From Monday at nine,
        // 15 hours lead to midnight, 48 to Wednesday at nine, 159 to the midnight that begins the
        // next Monday, and 168 to that Monday at nine.
        PlayFabData.SelectGameMode(mode, collection);
        Calendar.Advance(TimeSpan.FromHours(hoursLater));
        StageResult("startLevel", $"{{resultCode: '{code}'}}");
        Press("Fight");
        Run(0.5f);

        Assert.True(Shows("StartRefused"));
        Assert.Equal(isFault ? [code] : [], Errors);
    }

    /// <summary>
    /// Acceptance takes both a known code and the data of the next level: one reply has the data
    /// under an unknown code, another says OK but lacks the data, and the last is empty.
    /// </summary>
    [Theory]
    [InlineData("{resultCode: 'CHAPTER_WAS_ALREADY_COMPLETED'}")]
    [InlineData("{resultCode: 'NEW_CODE', newLevelID: '1-2', newLevelData: {}}")]
    [InlineData("{resultCode: 'OK', newLevelID: '1-2'}")]
    [InlineData("null")]
    public void AVictoryThatIsNotAcceptedChangesNothingAndLeadsHome(string reply)
    {
        StartBattle();
        StageResult("completeLevel", reply);
        Battle.Victory();
        RunUntil(() => Shows("ReportFailed"));

        Assert.Equal("1-1", PlayFabData.CurrentLevel);
        // Only calls from the report onwards are searched. The slice also fails if completeLevel
        // was never called, so a victory that went unreported cannot pass.
        Assert.DoesNotContain("WritePlayerEvent", Calls[Calls.IndexOf("completeLevel")..]);
        Press("Home");
        RunUntil(() => IsHome);
    }

    [Fact]
    public void OnlyTheFirstEndCountsAndAVictoryIsReportedOnce()
    {
        // The three ends come with no step between them, so the later two must be turned away by
        // the first and not by a result screen. The level moves on once, from 1-1 to 1-2.
        StartBattle();
        Battle.Victory();
        Battle.Defeat();
        Battle.Victory();
        RunUntil(() => Shows("Victory"));

        Assert.Single(Calls, "completeLevel");
        Assert.Equal("1-2", PlayFabData.CurrentLevel);
        Assert.False(Shows("Defeat"));
    }

    [Fact]
    public void RunningOutOfTimeIsADefeatThatIsNotReported()
    {
        StartBattle();
        foreach (var fighter in Scenes.FindAll<CharacterIA>())
        {
            // A shield with amount 0 stops every hit, and 200 seconds outlast the fight, so nobody
            // falls and only the clock can end it.
            Put(fighter, Condition("Shield", seconds: 200, good: true));
        }

        // The fight must still be open after 89 seconds, which shows that the defeat below comes
        // from the clock and not from an early end.
        Run(89);
        Assert.False(CombatManager.CombatFinished);

        RunUntil(() => Shows("Defeat"));
        Assert.DoesNotContain("completeLevel", Calls);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.StartsWith("The clock ran out"));
    }

    [Fact]
    public void FightersWhoseArtArrivesLateStillFight()
    {
        var art = Assets_ReferencesManager.Instance;
        // Empty party cells and enemies without a record are null here, and OfType drops them.
        var cast = PlayFabData.GetPlayerParty()
            .Concat(PlayFabData.EnemiesInCurrentLevel.Select(enemy => enemy.character));
        foreach (var character in cast.OfType<Character_data>())
        {
            art.GetCharacterBattleTemplate(character.id).Release();
        }

        StartBattle();

        var fighters = Battle.playerFormation.GetAllCharacters().Concat(Battle.enemyFormation.GetAllCharacters());
        // One hero was picked in the constructor, so the count is that hero and the level's
        // enemies. A maximum health above zero is the sign that a fighter was set up in spite of
        // its late art.
        Assert.Equal(1 + PlayFabData.EnemiesInCurrentLevel.Length, fighters.Count());
        Assert.All(fighters, fighter => Assert.True(fighter.Health.MaxHealth > 0, $"{fighter.stats.id} is not ready."));
    }

    [Fact]
    public void TheStatisticsCoverTheVictoryWithTheFigureAndTheButtonShownBesideIt()
    {
        StartBattle();
        Battle.Victory();
        RunUntil(() => Shows("Victory"));
        Run(1);
        var extras = Scenes.Active.Root.Find("ResultExtras")!;
        Assert.True(IsDrawn(extras));

        Press("Statistics");
        Run(0.5f);
        Assert.False(IsDrawn(extras));

        // Escape must close only the popup: the result stays, and the extras are drawn again
        // beside it.
        Keyboard.Press(Key.Escape);
        Run(0.1f);
        Assert.Equal((false, true), (Shows("StatisticsPopup"), IsDrawn(extras)));
    }

    /// <summary>
    /// Asks what would really be drawn, since a node can be active and yet faded out or covered by
    /// a parent's alpha. Anything at 0.05 or below counts as hidden.
    /// </summary>
    private static bool IsDrawn(Node node) => new DisplayList().Refresh().Items.ToArray()
        .Any(item => item.Component.Node.IsWithin(node) && item.Alpha > 0.05f);

    /// <summary>
    /// A name that is not in the scene and a node that is inactive both count as not shown.
    /// </summary>
    private static bool Shows(string name) => Scenes.Active.Root.Find(name) is { IsActiveInScene: true };

    private void Replace(Node[] scene)
    {
        // The sparring's fighters are cleared before the new scene goes up, so none of them is
        // left to mix with it.
        Sparring.Clear();
        Show(Nodes.Group("Scene", scene));
        Run(0.5f);
    }

    /// <summary>
    /// The wait for the scene's name shows that the start was accepted. The battle scene is then
    /// built and shown here, and the method returns only once combat runs, so calls on Battle are
    /// valid afterwards.
    /// </summary>
    private void StartBattle()
    {
        Press("Fight");
        RunUntil(() => Scenes.Active.Name == Helmbright.Resources.SceneNames.__Battle);
        Replace(CombatManager.BuildScene());
        RunUntil(() => CombatManager.CombatStarted);
    }
}
