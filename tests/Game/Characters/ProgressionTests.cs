/*
 * Checks how level-ups, skill upgrades, rank-ups and recruiting reach the backend and what remains
 * locally. Levels gained are held back and sent as one batch after a quiet spell, or earlier when
 * another upgrade, a destroyed scene or a quit forces them out. Calls records the requests in
 * order, and Errors what was logged. Where a test restarts the game, the values read afterwards
 * come from reloaded player data, which shows that the backend kept them.
 */
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Model;

namespace Vrel.Tests.Game.Characters;

public sealed class ProgressionTests : HeroScreensStage
{
    private const string Batch = "levelUpCharacters";

    [Fact]
    public void Levels_leave_together_five_seconds_after_the_last_one()
    {
        Gain("vazoveruz");
        Run(4);
        Gain("bramble");
        Gain("vazoveruz");
        Run(4.5f);
        // The first level is 8.5 seconds old but the last one just 4.5, so each new level must
        // restart the five-second wait.
        Assert.Empty(Calls);

        Run(7);
        Assert.Equal([Batch], Calls);

        PlayFabManager.RestartGame();
        // Waiting to leave home first matters: home still shows right after the restart, so
        // waiting for it alone could end at once with the old data.
        RunUntil(() => !IsHome);
        RunUntil(() => IsHome);
        Assert.Equal((3, 2), (Hero("vazoveruz").level, Hero("bramble").level));
    }

    [Fact]
    public void A_skill_upgrade_never_overtakes_the_levels_and_no_empty_batch_follows()
    {
        Gain("vazoveruz");
        // The upgrade is requested while a level is waiting, so the batch must go out ahead of it.
        // Running six seconds passes the usual delay and would reveal a second, empty batch.
        CharactersCollectionController.LevelUpSkill(Hero("vazoveruz"), Hero("vazoveruz").skills[0], 0);
        Run(6);

        Assert.Equal([Batch, "levelUpSkill"], Calls);
        Assert.Equal(1, Hero("vazoveruz").skills[0].level);
        Assert.StartsWith("[SkillLevelUp] ErrorCode:", Assert.Single(Errors));
    }

    [Fact]
    public void Leaving_the_scene_sends_the_waiting_levels()
    {
        Gain("bramble");
        // The scene goes at once, well inside the five seconds, so the send must come from its
        // destruction and not from the timer.
        Screens.Destroy();
        Run(0.1f);

        Assert.Equal([Batch], Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_levels_of_a_press_still_held_are_kept_when_the_game_or_the_scene_ends(bool quit)
    {
        Open(Hero("bramble"));
        // The pointer is pressed and not released, so levels build up during the second that
        // follows. A level above 2 proves that the hold repeated.
        Find<CharacterLevelUpButton>().OnPointerDown(default);
        Run(1);
        var level = Hero("bramble").level;
        Assert.True(level > 2);

        if (quit)
        {
            Stage.RaiseQuit();
            Assert.Equal([Batch], Calls);
        }

        // After a quit the batch has already gone, and destroying the scene must not send it
        // twice; without a quit, this is the step that sends it.
        Screens.Destroy();
        Run(0.1f);
        Assert.Equal([Batch], Calls);

        PlayFabManager.RestartGame();
        RunUntil(() => !IsHome);
        RunUntil(() => IsHome);
        Assert.Equal(level, Hero("bramble").level);
    }

    [Fact]
    public void Five_levels_are_refused_when_the_gold_went_elsewhere_meanwhile()
    {
        Open(Hero("bramble"));
        // The gold drops after the profile has opened, so the press has to check the current
        // balance rather than what was affordable on opening.
        PlayFabData.currencies.SyncCurrency(CurrencyCodes.Gold, 1);
        Press("LevelUpFive");

        Assert.Equal(1, Hero("bramble").level);
        Assert.True(Screens.Find("NotEnough")!.Active);
    }

    /// <summary>
    /// The first reply is a refusal. The other two report success, but with a cost or a hero that
    /// the local data cannot match; all three must log one error, reload the player and leave the
    /// rank at 1.
    /// </summary>
    [Theory]
    [InlineData("{resultCode: 'NOT_ENOUGH_FRAGMENTS', message: 'short'}", "Code: NOT_ENOUGH_FRAGMENTS (short)")]
    [InlineData("{resultCode: 'OK', characterID: 'char_bramble', upgradeCost: '10'}", "Local inventory data mismatch")]
    [InlineData("{resultCode: 'OK', characterID: 'char_nobody', upgradeCost: '0'}", "Local inventory data mismatch")]
    public void A_disagreement_about_fragments_reloads_the_player(string reply, string logged)
    {
        Open(Hero("bramble"));
        StageResult("upgradeRank", reply);
        Profile.RankUp();
        RunUntil(() => Calls.Contains("LoadInitialData"));
        RunUntil(() => IsHome);

        Assert.StartsWith(logged, Assert.Single(Errors));
        Assert.Equal(1, Hero("bramble").rank);
    }

    [Fact]
    public void Recruiting_a_hero_opens_their_story()
    {
        // Of the 60 fragments the reply takes 50, so 10 remain, and the new rank is the reply's
        // initial 5.
        PlayFabData.fragmentInventory.SetFragments("char_zero", 60);
        StageResult(
            "unlockCharacter",
            "{resultCode: 'OK', characterID: 'char_zero', unlockCost: '50', initialRank: '5', "
            + "chaptersUpdateNeeded: 'True'}");
        Open(Hero("zero"));
        Press("Recruit");
        Run(0.2f);

        Assert.Equal((true, 5, 10), (Hero("zero").IsUnlocked, Hero("zero").rank, Hero("zero").OwnedFragments));
        var story = PlayFabData.chaptersProgression[GameModes.Girls]["char_zero"];
        Assert.Equal(ChaptersCollectionStatus.Unlocked, story.chapterStatus);
        Assert.Contains("updateMissionsProgress", Calls);
    }

    /// <summary>
    /// Gains one level for the named hero. Neither LevelUp call takes a hero, so the profile must
    /// be set to the right one first.
    /// </summary>
    private static void Gain(string hero)
    {
        Profile.SetCharData(Hero(hero));
        Profile.Show();
        Find<LevelUp>().LevelUpCharacter();
        Find<LevelUp>().SubmitLevelUp(1);
    }
}
