/*
 * Runs the missions screen through a daily reset. The countdown is cut short before the screen
 * opens, and the first non-global row on the daily page is compared by node identity, which tells
 * a rebuilt list from a reused one.
 */
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Engine;
using Vrel.Ui;

namespace Vrel.Tests.Game.Campaign;

public sealed class MissionsScreenTests : CampaignStage
{
    public MissionsScreenTests()
    {
        Show(MissionsViewManager.Build(Find<HomeScreen>()));
        Run(0.2f);
    }

    private static Node DailyRow => Named("DailyPage").FindAll<MissionView>().First(row => !row.IsGlobal).Node;

    [Fact]
    public void TheDailyTabIsBuiltOnceWhenItsDayRunsOut()
    {
        UserLoginData.TimeForDailyReset = 0.5f;
        Press("Missions");
        var before = DailyRow;

        Run(1);
        var after = DailyRow;
        Assert.NotSame(before, after);

        Run(1);
        Assert.Same(after, DailyRow);
        Assert.False(after.IsDestroyed);

        // The next day's countdown is read from the login record as soon as it has one.
        UserLoginData.TimeForDailyReset = 3600;
        // After 1.5 of the 3600 seconds 3598.5 remain, shown as 59m 58s with the fraction dropped.
        Run(1.5f);
        Assert.Contains(TextsOf(Named("MissionsScreen")), text => text.EndsWith("59m 58s", StringComparison.Ordinal));
    }
}
