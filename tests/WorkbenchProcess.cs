using System.Diagnostics;
using Vrel.Workbench;

namespace Vrel.Tests;

/// <summary>Runs the Workbench in a process of its own, since the game's state is static.</summary>
public static class WorkbenchProcess
{
    /// <param name="input">What to write to its standard input, which is closed after it.</param>
    public static Task<(int ExitCode, string Output)> Run(string[] arguments, string? input = null) =>
        Run(PlayCommand.Workbench(arguments), input);

    /// <summary>Runs the Workbench as a program starts it, which may be a program that then starts the Workbench.</summary>
    public static async Task<(int ExitCode, string Output)> Run(ProcessStartInfo start, string? input = null)
    {
        start.RedirectStandardError = start.RedirectStandardOutput = true;
        start.RedirectStandardInput = input is not null;
        using var process = Process.Start(start)!;
        if (input is not null)
        {
            await process.StandardInput.WriteAsync(input);
            process.StandardInput.Close();
        }

        var output = await Task.WhenAll(
            process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
        await process.WaitForExitAsync();
        return (process.ExitCode, string.Concat(output));
    }

    /// <summary>Fails, showing what it printed, unless it succeeds.</summary>
    public static async Task<string> Pass(params string[] arguments)
    {
        var (exitCode, output) = await Run(arguments);
        Assert.True(exitCode == 0, output);
        return output;
    }
}
