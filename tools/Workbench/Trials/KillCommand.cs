using System.CommandLine;
using System.Diagnostics;
using Vrel.Server;

namespace Vrel.Workbench;

/// <summary>
/// Kills the game in the middle of its calls. A rehearsal records the save after each call of the main road, and what
/// a killed run leaves must be exactly one of those: the last answered call's, or that of the call under way.
/// </summary>
internal static class KillCommand
{
    private const string Sent = "sent";
    private const string Answered = "answered";

    // How the names of the calls that pay or charge begin.
    private static readonly string[] Deals = ["purchase", "claim", "complete", "convert", "levelUp", "upgrade"];

    private static readonly Option<int> Times = new("--times") { DefaultValueFactory = _ => 100 };
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string> PlayIn = new("--play-in") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("kill", "Kills the game during purchases and claims, and checks the save.")
        {
            Times, Seed, PlayIn,
        };
        command.SetAction(line => line.GetValue(PlayIn) is { } folder
            ? Play(folder)
            : KillMany(line.GetValue(Times), new Random(line.GetValue(Seed))));
        return command;
    }

    private static int Play(string folder)
    {
        using var session = new GameSession(MainRoad.Options(folder));
        session.Transport.Sending += _ => Console.WriteLine(Sent);
        session.Transport.Served += _ => Console.WriteLine(Answered);
        MainRoad.Walk(session);
        return 0;
    }

    private static int KillMany(int times, Random dice)
    {
        var calls = Rehearse();
        var writing = calls.FindAll(call => call.Before != call.After && Array.Exists(Deals, call.Name.StartsWith));
        Console.WriteLine($"Aiming at {string.Join(", ", writing.Select(call => call.Name).Distinct())}.");

        // Side by side a call takes longer than in the rehearsal, and some kills should fall after its commit.
        var blows = Enumerable.Range(0, times)
            .Select(_ => writing[dice.Next(writing.Count)])
            .Select(call => (Call: calls.IndexOf(call), Delay: call.Took * dice.NextDouble() * 3));
        return Trials.Run(blows.ToList(), blow => KillOnce(calls, blow.Call, blow.Delay));
    }

    private static List<RehearsedCall> Rehearse()
    {
        var options = MainRoad.Options(SessionOptions.TemporaryFolder());
        using var session = new GameSession(options);
        List<RehearsedCall> calls = [];
        var (name, before) = ("", Dump(options));
        session.Transport.Sending += sent => name = sent;
        session.Transport.Served += took =>
        {
            calls.Add(new(name, took, before, Dump(options)));
            before = calls[^1].After;
        };
        MainRoad.Walk(session);
        return calls;
    }

    private static string KillOnce(List<RehearsedCall> calls, int target, TimeSpan delay)
    {
        var options = MainRoad.Options(SessionOptions.TemporaryFolder());
        var (sent, answered) = PlayAndKill(options.DataFolder, target, delay);
        var blow = $"Killed {delay.TotalMilliseconds:0.0} ms into call {target} ({calls[target].Name})";
        if (sent <= target)
        {
            throw new PlaytestException($"The game ended by itself after {sent} calls.");
        }

        try
        {
            new LocalBackend(options.SavePath, Device.ContentFolder, new SteppedClock(options.Now), options.Seed)
                .Dispose();
        }
        catch (SaveException error)
        {
            throw new PlaytestException($"{blow}: {error.Message}");
        }

        var (last, left) = (calls[sent - 1], Dump(options));
        if (left == last.After)
        {
            return sent == answered ? "between calls: every answered call kept" : "within a call: all of it kept";
        }

        return sent > answered && left == last.Before
            ? "within a call: none of it kept"
            : throw new PlaytestException($"{blow}: the save is not what {answered} answered calls leave.");
    }

    private static (int Sent, int Answered) PlayAndKill(string folder, int target, TimeSpan delay)
    {
        var start = PlayCommand.Workbench(["kill", PlayIn.Name, folder]);
        start.RedirectStandardOutput = true;
        using var game = Process.Start(start)!;
        var (sent, answered) = (0, 0);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            answered += line == Answered ? 1 : 0;
            if (line == Sent && sent++ == target)
            {
                // A sleep is too coarse for a call of a millisecond or two.
                for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < delay;)
                {
                    Thread.SpinWait(10);
                }

                game.Kill();
            }
        }

        game.WaitForExit();
        return (sent, answered);
    }

    // Secrets are the only stored values that do not follow from the seed.
    private static string Dump(SessionOptions options) => SaveDump.Of(options.SavePath, "ticket_hash", "secret_hash");

    private sealed record RehearsedCall(string Name, TimeSpan Took, string Before, string After);
}
