/*
 * Checks idle income: calendar countdowns, claims, refusals, level-ups and the time text.
 * Generator is the main story's generator, while Journey names a side generator with its own
 * window and timer. Tests move the calendar or stage a reply, trigger a claim, then compare timers
 * and gold with values noted beforehand. Replies that are not staged come from the running
 * backend.
 */
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Engine;
using Vrel.Model;

namespace Vrel.Tests.Game.Campaign;

public sealed class IdleRewardsTests : CampaignStage
{
    private const string Journey = "journey-river";

    private static IdleGenerator Generator => Find<IdleGenerator>();

    /// <summary>
    /// The first time is a Sunday, and the opening falls on Monday at 02:00 UTC. Exactly at
    /// midnight the full next period is counted, 24 and 168 hours. At 03:00 the opening has passed,
    /// so the next one is 167 hours away.
    /// </summary>
    [Theory]
    [InlineData("2030-05-12T23:00Z", 1, 1, 3)]
    [InlineData("2030-05-13T00:00Z", 24, 168, 2)]
    [InlineData("2030-05-13T01:00Z", 23, 167, 1)]
    [InlineData("2030-05-13T03:00Z", 21, 165, 167)]
    public void TheCalendarCountsToMidnightAndToMonday(string now, int toRush, int toReset, int toOpening)
    {
        Calendar.SetUtcNow(DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        Generator.RecalculateRushRewardsResetTime();
        Generator.RecalculateTournamentResetTime();
        Generator.RecalculateTournamentClosedTime();

        Assert.Equal(
            (toRush * 3600f, toReset * 3600f, toOpening * 3600f),
            (Generator.RushRewardsResetTimer, Generator.TournamentResetTimer, Generator.TournamentOpenTimer));
    }

    [Fact]
    public void AWeekLongCountdownKeepsTimeFrameByFrame()
    {
        var before = Generator.TournamentOpenTimer;
        // Near a week, 604,800 seconds, neighbouring float values lie 1/16 second apart. Taking
        // 1/60 from such a float each frame would round away to nothing, yet these 120 frames must
        // remove two seconds.
        for (var frame = 0; frame < 120; frame++)
        {
            Stage.Step(1 / 60f);
        }

        Assert.Equal(2, before - Generator.TournamentOpenTimer, 0.1);
    }

    /// <summary>
    /// At 10 gold a minute, 90 seconds pay 15, and 9 seconds earn 1.5, cut to 1. The text '12,5'
    /// means twelve and a half seconds, which earn about 2.08 and pay 2.
    /// </summary>
    [Theory]
    [InlineData("90", 15)]
    [InlineData("9", 1)]
    [InlineData("'12,5'", 2)]
    public void AClaimIsPaidFromTheReplysTimeAndRatesAndCut(string seconds, int gold)
    {
        StageResult("claimIdleRewards", $"{{timePassedInSeconds: {seconds}, idleGenerator: {{goldPerMinute: 10}}, "
            + "newPlayerData: {playerXP: 0, playerLevel: 1}}");
        var before = PlayFabData.currencies.Gold;

        Generator.ClaimRewards();
        Run(0.1f);

        Assert.Equal(gold, PlayFabData.currencies.Gold - before);
        Assert.InRange(Generator.Timer, 0, 1);
    }

    [Theory]
    [InlineData("claimIdleRewards", "'NOT_NOW'", "REWARDS ERROR: NOT_NOW")]
    [InlineData("RushIdleRewards", "'NOT_NOW'", "REWARDS ERROR: NOT_NOW")]
    [InlineData("claimIdleGeneratorRewards", "'NOT_NOW'", "REWARDS ERROR: NOT_NOW")]

    // A code that is no text cannot be read at all.
    [InlineData("claimIdleRewards", "{}", "JsonReaderException")]
    [InlineData("RushIdleRewards", "[]", "JsonReaderException")]
    [InlineData("claimIdleGeneratorRewards", "{}", "JsonReaderException")]
    public void ARefusalGrantsNothingAndLeavesTheWindowUsable(string function, string code, string logged)
    {
        // The main window serves both the claim and the rush; the side generator has a separate
        // view, so the function name decides which pair of actions is played.
        var (main, side) = (Find<IdleRewards_View>(), IdleGeneratorRewards_View.Of(Journey)!);
        (Action open, Action claim) = function switch
        {
            "claimIdleRewards" => (main.ShowReward, main.ClaimRewards),
            "RushIdleRewards" => (main.ShowReward, main.RushRewards),
            _ => ((Action)side.ShowReward, (Action)side.ClaimRewards),
        };
        var gold = PlayFabData.currencies.Gold;
        StageResult(function, $"{{resultCode: {code}}}");

        open();
        claim();
        Run(2);

        Assert.Contains(logged, Assert.Single(Errors));
        Assert.Equal(gold, PlayFabData.currencies.Gold);
        Assert.False(PlayerLevelUp_View.waitingForVFX);
        // The buttons must come back after a refusal, or the player could not try again.
        Assert.All(Scenes.Find<Vrel.Ui.Modal>()!.Node.FindAll<Button>(), button => Assert.True(button.Interactable));

        // The staged refusal has been used up, so this second claim is really paid.
        claim();
        Run(0.1f);
        Assert.True(PlayFabData.currencies.Gold > gold);
    }

    [Fact]
    public void ALevelUpWaitsUntilTheWindowHasClosed()
    {
        Calendar.Advance(TimeSpan.FromHours(12));
        Press("IdleRewards");
        Press("Claim");
        Run(0.5f);
        // The new level is in the cache straight away, while its popup is held back until the
        // rewards window has gone.
        Assert.True(PlayFabData.player.playerLevel > 1);
        Assert.False(Named("LevelUp").Active);

        Run(1);
        Assert.Contains($"Level {PlayFabData.player.playerLevel}", TextsOf(Named("LevelUp")));

        Press("Continue");
        Run(1.3f);
        Assert.False(Vrel.Ui.Modal.AnyOpen);
        Assert.Null(Vrel.Ui.ActiveViewManager.activeView);
    }

    [Fact]
    public void AClaimEmptiesOneGeneratorAndARestartReadsThemAllAgain()
    {
        var journey = IdleGeneratorsManager.Instance.GetIdleRewardsGenerator(Journey)!;
        Find<IdleGeneratorsManager>().ClaimIdleRewards(Journey);
        Run(0.1f);
        Assert.InRange(journey.Timer, 0, 1);
        Assert.True(Generator.Timer > 1000);

        // Wipes the rates, so finding currencies at the end proves that the restart loaded them
        // again.
        journey.generatorValue = new IdleGeneratorData();
        Calendar.Advance(TimeSpan.FromHours(13));
        PlayFabManager.RestartGame();
        // Waits to leave home first; otherwise the next wait would be met at once by the old home
        // screen.
        RunUntil(() => !IsHome);
        RunUntil(() => IsHome);

        // Thirteen hours away exceed the cap, so both timers stop at the maximum.
        Assert.InRange(Generator.Timer, IdlePay.MaxSeconds, IdlePay.MaxSeconds + 1);
        Assert.InRange(journey.Timer, IdlePay.MaxSeconds, IdlePay.MaxSeconds + 1);
        Assert.NotEmpty(journey.generatorValue.rewardPerMinute.currencies);
    }

    /// <summary>
    /// Below an hour the text uses minutes and seconds, above it hours and minutes: 25,500 seconds
    /// are 7 hours and 300 seconds. At twelve hours the time turns red.
    /// </summary>
    [Theory]
    [InlineData(3599, "Idle 59m 59s")]
    [InlineData(25500, "Idle 07h 05m")]
    [InlineData(43200, "Idle <color=\"red\">12h 00m")]
    public void TheTimeIsToldInTwoUnits(int seconds, string text) =>
        Assert.Equal(text, UI_InactiveTime.Describe("Idle", seconds));
}
