/*
 * Drives one game session through a fixed tour and yields the figures it measures. Run is an
 * iterator, so the tour advances only as the caller asks for the next figure, and its order
 * matters: the drawn measurements come first, then drawing is switched off for the rest. Steps are
 * written as script lines for the ScriptPlayer, while the FrameMeter, installed as the session's
 * frame function, samples whatever runs inside Record.
 */
using Vrel.Desktop;

namespace Vrel.Workbench;

/// <summary>
/// Plays a veteran through every screen, some battles and a hundred round trips, taking measurements.
/// </summary>
internal sealed class Benchmark(GameSession session, GameWindow? window)
{
    private const double Megabyte = 1 << 20;
    private const double BattleSeconds = 6;
    private const int Trips = 100;

    // A new scene's frame and the next few, in which its screens start and their art arrives.
    private const int FramesOfAChange = 4;

    private static readonly string[] Screens =
    [
        "Heroes", "Shop", "IdleRewards", "Missions", "Ladder", "Friends", "Mail", "DailyGift", "FreeRewards", "Stories",
        "Events", "Challenges", "Journeys", "Arena", "Tournament", "Draft", "Settings", "Campaign",
    ];

    private readonly ScriptPlayer player = new(session, shotFolder: "");
    private readonly FrameMeter meter = new(window) { Draws = true };
    private readonly List<double> calls = [];

    public IEnumerable<(string Name, double Value)> Run()
    {
        // Must come before the first step, or the frames would bypass the meter.
        session.Frame = meter.Frame;
        Play("until Campaign", "wait 2");
        // Subscribed after the start, so calls made while loading do not count. The list is read
        // last and covers everything from here on.
        session.Transport.Served += took => calls.Add(took.TotalMilliseconds);
        yield return ("home_alloc_bytes", meter.Record(() => session.Run(3)).Average(frame => frame.Bytes));

        // The list is fixed now, while home is showing, because each tap changes what can be
        // pressed.
        foreach (var screen in Screens.Where(screen => new Screen().PressPoint(screen) is not null).ToList())
        {
            Play($"tap {screen}");
            // A screen may lie several levels deep, so it backs out up to four times until home's
            // Campaign button is there again.
            for (var depth = 0; depth < 4 && new Screen().PressPoint("Campaign") is null; depth++)
            {
                Play("key escape");
            }
        }

        Play("tap Campaign");
        // The frames of this first battle are thrown away, so the one measured below does not pay
        // for first-time loading and compiling.
        Battle();
        yield return ("memory_mb", Environment.WorkingSet / Megabyte);

        var drawn = Battle();
        yield return ("battle_alloc_bytes", drawn.Average(frame => frame.Bytes));
        if (window is not null)
        {
            yield return ("frame_p95_ms", Percentile(drawn.Select(frame => frame.TotalMs), 95));
        }

        var trip = meter.Record(Trip);
        // The cost of a change is its own frame plus the three after it, and the worst change
        // counts: one at frame 10 sums frames 10 to 13.
        yield return ("scene_change_ms", trip.Index().Where(frame => frame.Item.ChangedScene)
            .Max(change => trip.Skip(change.Index).Take(FramesOfAChange).Sum(frame => frame.TotalMs)));

        meter.Draws = false;
        // Both readings force a collection, so the difference is what stays reachable after all
        // the trips together, not per trip.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < Trips; i++)
        {
            Trip();
        }

        yield return ("growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - before) / Megabyte);

        List<FrameMeter.Sample> undrawn = [.. Battle(), .. Battle(), .. Battle()];
        yield return ("update_p99_ms", Percentile(undrawn.Select(frame => frame.LogicMs), 99));
        // Game time over computing time: a 20 ms frame worked out in 0.5 ms would give 40.
        yield return ("battle_speedup", 1000 * GameSession.FrameSeconds / undrawn.Average(frame => frame.LogicMs));
        yield return ("call_p99_ms", Percentile(calls, 99));
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // Integer division rounds the position down: with 360 values, the 95th percentile is at
        // 359 * 95 / 100 = 341. There must be at least one value.
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    /// <summary>From the map into the thick of a battle, and back.</summary>
    private List<FrameMeter.Sample> Battle()
    {
        EnterBattle();
        Play("tap Auto", "wait 1");
        // Only these frames are kept, so entering and leaving the battle do not count.
        var frames = meter.Record(() => session.Run(BattleSeconds));
        Play("tap Auto");
        LeaveBattle();
        return frames;
    }

    private void Trip()
    {
        EnterBattle();
        LeaveBattle();
    }

    private void EnterBattle() => Play("tap Fight", "until Your party", "tap Fight", "until Pause");

    private void LeaveBattle() => Play("tap Pause", "tap Leave", "until Milestones");

    private void Play(params string[] lines)
    {
        // Splits at the first space only, so "until Your party" keeps "Your party" whole. Each
        // line needs a word and an argument.
        foreach (var words in lines.Select(line => line.Split(' ', 2)))
        {
            player.Play(words[0], words[1]);
        }
    }
}
