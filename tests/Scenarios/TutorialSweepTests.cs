/*
 * Follows the tutorial once to learn how many steps it has, then builds scripts that break off at
 * chosen steps by a relaunch or a skip. The scripts run in parallel through Play, and their
 * failures are reported together.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Vrel.Tests.Scenarios;

/// <summary>
/// Interrupts the main tutorial at its steps. All of them take minutes, so only a few are tried unless
/// VREL_FULL_SWEEP is set.
/// </summary>
public sealed class TutorialSweepTests
{
    /// <summary>
    /// A stride of 13 relaunches at steps 13, 26 and so on; 1 takes them all.
    /// </summary>
    private static readonly int Stride = Environment.GetEnvironmentVariable("VREL_FULL_SWEEP") is null ? 13 : 1;

    [Fact]
    public async Task A_relaunch_at_any_step_still_leads_to_the_end_and_a_skip_leaves_a_game_to_play()
    {
        var whole = await Play("follow");
        Assert.True(whole.Passed, whole.Output);
        var steps = Enumerable.Range(1, int.Parse(Regex.Match(whole.Output, @"Followed (\d+)").Groups[1].Value));
        // Skips use remainder 2, so stride 13 gives steps 2, 15 and 28, while stride 1 turns 2 % 1
        // into 0 and still matches each step.
        string[] scripts =
        [
            .. steps.Where(step => step % Stride == 0)
                .Select(step => $"follow {step}; relaunch; follow; expect PlayerFormation/Pip"),

            // The monkey finds its own way home.
            .. steps.Where(step => step % Stride == 2 % Stride)
                .Select(step => $"follow {step}; tap SkipTutorial; absent SkipTutorial; monkey 1; "
                    + "tap Campaign; tap Fight; until PartySelection"),
        ];

        // Parallel runs add to this at once, which a plain list does not allow.
        ConcurrentBag<string> failures = [];
        await Parallel.ForEachAsync(scripts, async (script, _) =>
        {
            if (await Play(script) is { Passed: false } run)
            {
                failures.Add($"{script}\n{run.Output}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join('\n', failures));
    }

    private static async Task<(bool Passed, string Output)> Play(string script)
    {
        var (exitCode, output) = await WorkbenchProcess.Run(
            ["play", "-", "--player", "new", "--no-shots"], input: script.Replace("; ", "\n"));
        return (exitCode == 0, output);
    }
}
