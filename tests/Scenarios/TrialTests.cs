
namespace Vrel.Tests.Scenarios;

/// <summary>A sample of the Workbench's trials, or all of them when VREL_FULL_SWEEP is set.</summary>
public sealed class TrialTests
{
    private static readonly bool Full = Environment.GetEnvironmentVariable("VREL_FULL_SWEEP") is not null;

    [Fact]
    public Task A_killed_game_keeps_every_answered_call_and_half_of_none() =>
        Run("kill", "--times", Full ? "100" : "4");

    [Fact]
    public Task A_failed_call_on_the_main_road_is_shown_and_leaves_a_way_on() =>
        Run("outage", "--every", Full ? "1" : "7");

    private static Task Run(params string[] arguments) => WorkbenchProcess.Pass(arguments);
}
