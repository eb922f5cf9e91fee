/*
 * Defines the "bench" command, which runs in two roles. Without the hidden option it is the
 * parent: Measure runs a Benchmark in this process, then times several fresh starts of the
 * program. Each of those is a child process given the hidden option and the data folder, and
 * StartOnce in it prints a line once home can be used. The parent stops its clock at that line, so
 * standard output is the signal between the two.
 */
using System.CommandLine;
using System.Diagnostics;
using Vrel.Desktop;

namespace Vrel.Workbench;

/// <summary>
/// Prints one "name value" row for each figure of speed and memory. Drawing counts when there is a display.
/// </summary>
internal static class BenchCommand
{
    private const int Starts = 3;

    private static readonly Option<string> StartIn = new("--start-in") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory. Run it from a Release build.") { StartIn };
        command.SetAction(line => line.GetValue(StartIn) is { } folder ? StartOnce(folder) : Measure());
        return command;
    }

    private static int Measure()
    {
        var options = new SessionOptions(
            SessionOptions.TemporaryFolder(), 1, DateTimeOffset.UtcNow, PlayerKind.Veteran);
        // The session and the window are closed at the end of this block, before the child
        // processes open the same data folder.
        using (var window = TryOpenWindow())
        using (var session = new GameSession(options))
        {
            foreach (var (name, value) in new Benchmark(session, window).Run())
            {
                Print(name, value);
            }
        }

        // Nothing starts here: the query is lazy, and sorting it below runs the starts one after
        // another.
        var startTimes = Enumerable.Range(0, Starts).Select(_ => TimeStart(options.DataFolder));
        // The middle of three, so one slow start does not count. NaN sorts lowest, so NaN is
        // printed only when at least two starts fail.
        Print("start_s", startTimes.Order().ElementAt(Starts / 2));
        return 0;
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    private static GameWindow? TryOpenWindow()
    {
        try
        {
            // Without a display the benchmark still runs, with null for the window.
            return new GameWindow();
        }
        catch (DisplayException)
        {
            return null;
        }
    }

    private static double TimeStart(string dataFolder)
    {
        var start = PlayCommand.Workbench(["bench", StartIn.Name, dataFolder]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // The first line of any kind stops the clock, so a child must print nothing before "home".
        // A null means that the output closed without a line.
        var seconds = game.StandardOutput.ReadLine() is null ? double.NaN : watch.Elapsed.TotalSeconds;
        // Waiting here keeps one start from overlapping the next.
        game.WaitForExit();
        return seconds;
    }

    /// <summary>Starts the game as a returning player does, and prints a line as soon as home can be used.</summary>
    private static int StartOnce(string dataFolder)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && OperatingSystem.IsLinux())
        {
            // Linux without a display has no window to open, so the session is stepped without
            // one. If home is not reached in 60 seconds nothing is printed, and the parent gets
            // NaN.
            using var session = new GameSession(new(dataFolder, 1, DateTimeOffset.UtcNow, PlayerKind.New));
            return session.RunUntil(AnnounceHome, seconds: 60) ? 0 : 1;
        }

        return DesktopGame.Run(dataFolder, "default", afterFrame: () =>
        {
            if (AnnounceHome())
            {
                Device.Quit();
            }
        });
    }

    private static bool AnnounceHome()
    {
        // The scene alone is not enough: something on the screen must also be pressable.
        var usable = Scenes.Active.Name == Helmbright.Resources.SceneNames.__Campaign && new Screen().Pressable.Any();
        if (usable)
        {
            Console.WriteLine("home");
        }

        return usable;
    }
}
