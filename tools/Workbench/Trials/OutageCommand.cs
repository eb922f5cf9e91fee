using System.CommandLine;
using System.Diagnostics;

namespace Vrel.Workbench;

/// <summary>Fails each call of the main road in turn. The player must be told, and be able to play on.</summary>
internal static class OutageCommand
{
    private const string WayOn = """
        allow Staged failure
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

        return Trials.Run(calls.Index().Where(call => call.Index % every == 0), call =>
        {
            var start = PlayCommand.Workbench(["outage", Call.Name, $"{call.Index}"]);
            start.RedirectStandardError = true;
            using var game = Process.Start(start)!;
            var complaint = game.StandardError.ReadToEnd();
            game.WaitForExit();
            return game.ExitCode == 0 ? call.Item : throw new PlaytestException($"Call {call.Index} ({call.Item}): {complaint}");
        });
    }

    private static int PlayFailing(int call)
    {
        using var session = new GameSession(MainRoad.Options(SessionOptions.TemporaryFolder()));
        try
        {
            WalkUntilFailure(session, call);
            var player = new ScriptPlayer(session, shotFolder: "");
            player.Play(WayOn);
            player.Finish();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\n{new Screen().Describe()}");
            return 1;
        }
    }

    private static void WalkUntilFailure(GameSession session, int call)
    {
        var sent = 0;
        session.Transport.Sending += name =>
        {
            if (sent++ == call)
            {
                session.Transport.FailNext(name);
            }
        };

        // The road's next lines count on the reply, so it is left in the frame of the failure.
        session.Frame = seconds =>
        {
            Stage.Step(seconds);
            if (sent > call)
            {
                throw new OperationCanceledException();
            }
        };

        try
        {
            MainRoad.Walk(session);
            throw new PlaytestException($"The road has only {sent} calls.");
        }
        catch (OperationCanceledException)
        {
            session.Frame = Stage.Step;
            Pointer.Release();
        }
    }
}
