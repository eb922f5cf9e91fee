/*
 * Walks the main road once to list its backend calls, then starts a process of its own for each
 * call to be failed. The child walks the same road, breaks off when its call fails, and plays the
 * way on from there. Its exit code and error output tell the parent how it went.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vrel.Workbench;

/// <summary>Fails each call of the main road in turn. The player must be told, and be able to play on.</summary>
internal static class OutageCommand
{
    // The arena begins every visit home with four reads. Nobody waits for them, so their failure is only logged.
    private const string FirstQuietCall = "GetArenaLeaderboard";
    /// <summary>
    /// If the first of them is call 10, calls 10 to 13 are quiet and call 14 disturbs the player
    /// again.
    /// </summary>
    private const int QuietCalls = 4;

    // Some callers add a line of their own to the log.
    private const string Allowances = """
        allow Staged failure
        allow CloudScriptResult is null
        allow GetTournamentData error
        allow RegisterPlayerInTournamentAsync error
        allow GetPlayerChapterRewardsProgression error
        """;

    /// <summary>
    /// Fighting a second battle after the restart shows that the game is playable and not merely
    /// back at its menu.
    /// </summary>
    private const string WayOn = """
        expect *could not be completed*
        tap NetworkingError/Restart
        until Campaign
        tap Campaign
        tap Fight
        expect Your party
        tap Fight
        until Pause
        absent NetworkingError
        """;

    private static readonly Option<int> Every = new("--every")
    {
        Description = "Tries only every Nth call.",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Nullable, so that call 0 can be told from no call given, which means a sweep.
    /// </summary>
    private static readonly Option<int?> Call = new("--call") { Description = "Fails only the call of this number." };

    public static Command Create()
    {
        var command = new Command("outage", "Fails each backend call of the main road in turn.") { Every, Call };
        command.SetAction(line => line.GetValue(Call) is { } call ? PlayFailing(call) : Sweep(line.GetValue(Every)));
        return command;
    }

    private static int Sweep(int every)
    {
        List<string> calls = [];
        using (var session = new GameSession(MainRoad.Options(SessionOptions.TemporaryFolder())))
        {
            session.Transport.Sending += calls.Add;
            MainRoad.Walk(session);
        }

        // Calls count from 0, so with 3 for "every" the calls 0, 3, 6 and so on are tried.
        return Trials.Run(calls.Index().Where(call => call.Index % every == 0), call =>
        {
            var start = PlayCommand.Workbench(["outage", Call.Name, $"{call.Index}"]);
            start.RedirectStandardError = true;
            using var game = Process.Start(start)!;
            // Read to the end before waiting for the exit: a child that fills the pipe would
            // otherwise block and never end.
            var complaint = game.StandardError.ReadToEnd();
            game.WaitForExit();
            return game.ExitCode == 0
                ? call.Item
                : throw new PlaytestException($"Call {call.Index} ({call.Item}): {complaint}");
        });
    }

    private static int PlayFailing(int call)
    {
        using var session = new GameSession(MainRoad.Options(SessionOptions.TemporaryFolder()));
        try
        {
            var player = new ScriptPlayer(session, shotFolder: "");
            // Comes before the road, as errors are checked after each command.
            player.Play(Allowances);
            if (!WalksToTheEnd(session, player, call))
            {
                player.Play(WayOn);
            }

            player.Finish();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\n{new Screen().Describe()}");
            return 1;
        }
    }

    /// <summary>
    /// Leaves the road in the frame of the failure, unless that is one that must not disturb the player.
    /// </summary>
    private static bool WalksToTheEnd(GameSession session, ScriptPlayer player, int call)
    {
        var (sent, quietUntil, disturbed) = (0, 0, false);
        session.Transport.Sending += name =>
        {
            // Set before the test below, so that the first quiet call itself counts as quiet.
            quietUntil = name == FirstQuietCall ? sent + QuietCalls : quietUntil;
            if (sent++ == call)
            {
                // Sending is raised before the transport looks for calls to fail, so this strikes
                // the very call being sent.
                session.Transport.FailNext(name);
                disturbed = call >= quietUntil;
            }
        };
        // Breaks off after the step instead of inside the event, which is raised in the middle of
        // the game's own code.
        session.Frame = seconds =>
        {
            Stage.Step(seconds);
            if (disturbed)
            {
                throw new OperationCanceledException();
            }
        };

        try
        {
            player.Play(MainRoad.Script);
            // A number beyond the end of the road would otherwise pass as a success without any
            // failure staged.
            return sent > call ? true : throw new PlaytestException($"The road has only {sent} calls.");
        }
        catch (OperationCanceledException)
        {
            // The flag stays set, so the old frame must return or the way on would break off too.
            // The pointer is released because the road may have stopped in mid-press.
            session.Frame = Stage.Step;
            Pointer.Release();
            return false;
        }
    }
}
