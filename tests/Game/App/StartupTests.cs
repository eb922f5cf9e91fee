/*
 * Checks the start-up sequence from the title screen to home: its order, its retries and its wait
 * for a network. Launch runs just the first frame, which leaves room to subscribe to progress or
 * signals before RunUntil drives the rest. Failures are staged as replies that are used once, so
 * the next attempt reaches the real local backend.
 */
using Helmbright.Backend;
using Helmbright.Signals;
using Vrel.App;
using Vrel.Backend;
using Vrel.Domain.Signals;
using Vrel.Engine;

namespace Vrel.Tests.Game.App;

public sealed class StartupTests : AppStage
{
    /// <summary>
    /// The braces in the message would break code that used it as a format string.
    /// </summary>
    private const string Refusal = """{"code":500,"errorCode":1110,"errorMessage":"No {luck}"}""";
    private const string EndedSession = """{"code":200,"data":{"FunctionResult":{"resultCode":"SESSION_NOT_VALID"}}}""";
    /// <summary>
    /// The call itself succeeds, but the cost tables are null, and start-up must count that as a
    /// failure.
    /// </summary>
    private const string HalfTheData = """
        {"code":200,"data":{"FunctionResult":{"chapters_progression":{"story":{}},"CostTables":null}}}
        """;

    [Fact]
    public void ANewPlayerLandsAtHomeInSixSteps()
    {
        Launch();
        List<float> progress = [];
        Resolve<AppStartup>().OnProgressUpdate += progress.Add;

        RunUntil(() => IsHome);

        // Progress is reported in sevenths and ends at 6/7; no report of a full bar is expected.
        Assert.Equal([1 / 7f, 2 / 7f, 3 / 7f, 4 / 7f, 5 / 7f, 6 / 7f], progress);
        Assert.Equal(
            ["LoginWithAndroidDeviceID", "updateLastLogin", "setupNewPlayer", "LoadInitialData"],
            Calls.Take(4));
        Assert.Empty(Errors);
    }

    [Fact]
    public void AReturningPlayerIsNotKeptOnTheTitle()
    {
        Launch();

        Assert.InRange(RunUntil(() => IsHome), 0, 1);
    }

    [Theory]
    [InlineData("LoginWithAndroidDeviceID", Refusal)]
    [InlineData("updateLastLogin", Refusal)]
    [InlineData("setupNewPlayer", Refusal)]
    [InlineData("LoadInitialData", Refusal)]
    [InlineData("LoadInitialData", EndedSession)]
    [InlineData("LoadInitialData", HalfTheData)]
    public void AFailedPassIsRunAgainAfterAPause(string call, string reply)
    {
        StagedReplies[call] = reply;
        Launch();
        // Waiting for the first call starts the measurement there, so the pause runs from the
        // failed call to its repeat. The managers must not be loaded a second time.
        RunUntil(() => Calls.Contains(call));

        var pause = RunUntil(() => Calls.Count(name => name == call) == 2);
        RunUntil(() => IsHome);

        Assert.InRange(pause, 2, 3);
        Assert.Equal(1, ManagerLoads);
        Assert.True(PlayFabManager.levelUpCostTablesReady);
    }

    [Fact]
    public void AnOfflineStartWaitsForTheNetwork()
    {
        // The device must be offline before the launch, or the first frame could already send the
        // login. Five seconds then bring two reports and no calls.
        Device.IsOnline = false;
        Launch();
        List<PlayFabErrorCode> reports = [];
        Resolve<ISignalBus>().Subscribe<PlayFabErrorSignal>(signal => reports.Add(signal.ErrorCode));

        Run(5);
        Assert.Equal([PlayFabErrorCode.ConnectionError, PlayFabErrorCode.ConnectionError], reports);
        Assert.Empty(Calls);

        Device.IsOnline = true;
        RunUntil(() => IsHome);
    }

    /// <summary>
    /// With null nothing is staged and the local backend answers. The last case is a successful
    /// reply without energy, which must still count as a failure.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(Refusal, false)]
    [InlineData("""{"code":200,"data":{"Data":{}}}""", false)]
    public void TheEnergyStepSucceedsOnlyWithEnergy(string? reply, bool expected)
    {
        LaunchToHome();
        // The flag is cleared so that a true value afterwards can come only from this run.
        PlayFabManager.energyDataReady = false;
        if (reply is not null)
        {
            StagedReplies["GetUserReadOnlyData"] = reply;
        }

        Assert.Equal(expected, Finished(Resolve<LoadEnergyData>().RunAsync()));
        Assert.Equal(expected, PlayFabManager.energyDataReady);
    }

    [Fact]
    public void ARestartLeavesOneOfEachManager()
    {
        LaunchToHome();
        var managers = Scenes.Lasting.Root.Children.ToList();

        PlayFabManager.RestartGame();
        // The game is still at home when the restart is requested, so without this wait the next
        // one would end at once.
        RunUntil(() => !IsHome);
        RunUntil(() => IsHome);

        Assert.Equal(managers, Scenes.Lasting.Root.Children);
        Assert.Single(Resolve<ISignalBus>().GetSubscriptors<LocalNotificationSignal>()!);
        Assert.Equal(2, Calls.Count(call => call == "LoadInitialData"));
        Assert.Empty(Errors);
    }
}
