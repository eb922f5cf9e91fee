using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Vrel.Workbench;

namespace Vrel.Tests.Scenarios;

/// <summary>
/// Interrupts the main tutorial at its steps. All of them take minutes, so only a few are tried unless
/// VREL_FULL_SWEEP is set.
/// </summary>
public sealed class TutorialSweepTests
{
    private static readonly int Stride = Environment.GetEnvironmentVariable("VREL_FULL_SWEEP") is null ? 13 : 1;

    [Fact]
    public async Task A_relaunch_at_any_step_still_leads_to_the_end_and_a_skip_leaves_a_game_to_play()
    {
        var whole = await Play("follow");
        Assert.True(whole.Passed, whole.Output);
        var steps = Enumerable.Range(1, int.Parse(Regex.Match(whole.Output, @"Followed (\d+)").Groups[1].Value));
        string[] scripts =
        [
            .. steps.Where(step => step % Stride == 0)
                .Select(step => $"follow {step}; relaunch; follow; expect PlayerFormation/Pip"),

            // The monkey finds its own way home.
            .. steps.Where(step => step % Stride == 2 % Stride)
                .Select(step => $"follow {step}; tap SkipTutorial; absent SkipTutorial; monkey 1; "
                    + "tap Campaign; tap Fight; until PartySelection"),
        ];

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
        var start = PlayCommand.Workbench(["play", "-", "--player", "new", "--no-shots"]);
        start.RedirectStandardInput = start.RedirectStandardError = start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        await process.StandardInput.WriteAsync(script.Replace("; ", "\n"));
        process.StandardInput.Close();
        var output = await Task.WhenAll(
            process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
        await process.WaitForExitAsync();
        return (process.ExitCode == 0, string.Concat(output));
    }
}
