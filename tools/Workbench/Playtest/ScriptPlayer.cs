/*
 * Turns lines of text such as "tap Fight" into input, passing time and staged faults for a running
 * GameSession. A line is split into a verb and the rest, the switch in Play picks the action, and
 * the session's errors are checked once that action returns. Actions that need something on screen
 * go through Await, which runs the session until a condition holds or the time is up, so a script
 * may name a control shortly before it appears. Errors permitted by "allow" stay permitted for the
 * life of the player, so the commands that rely on them must go to the same instance.
 */
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vrel.Workbench;

/// <summary>Carries out a play script's commands, which docs/playtesting.md lists.</summary>
internal sealed class ScriptPlayer(GameSession session, string shotFolder)
{
    /// <summary>
    /// Seconds that a command waits for its target before it fails. Only "until" gets the longer
    /// limit below, which leaves room for a whole battle.
    /// </summary>
    private const double Patience = 4;
    private const double LongPatience = 180;
    private const int MaxSeekPresses = 200;

    private readonly Hand hand = new(session);
    private readonly List<string> allowedErrors = [];

    /// <summary>Plays lines that are all plain commands.</summary>
    public void Play(string script)
    {
        foreach (var (verb, rest) in script.Split('\n').Select(PlayCommand.Split))
        {
            Play(verb, rest);
        }
    }

    /// <summary>
    /// Takes the rest of the line raw as well as split into words, because names may hold spaces:
    /// "expect Your party" looks for "Your party" without needing quotes.
    /// </summary>
    public void Play(string verb, string rest)
    {
        var words = CommandLineParser.SplitCommandLine(rest).ToArray();
        var target = rest.Trim('"');
        switch (verb, words)
        {
            case ("tap", [_, ..]): hand.Press(PressPoint(target)); break;
            case ("tap-twice-in-one-frame", [_, ..]): hand.PressTwiceInOneFrame(PressPoint(target)); break;
            case ("tap-twice-across-frames", [_, ..]): hand.PressTwiceAcrossFrames(PressPoint(target)); break;
            // The last word is the number and whatever precedes it is the name, so "hold LevelUp
            // 6" presses LevelUp for 6 seconds.
            case ("hold", [.. var name, var seconds]): hand.Press(PressPoint(Joined(name)), Number(seconds)); break;
            case ("drag", [var from, var to]): hand.Drag(PointOf(from), PointOf(to)); break;
            case ("seek", [var wanted, var button]): Seek(wanted, button); break;
            case ("scroll", [.. var name, var amount]): hand.Scroll(PointOf(Joined(name)), Number(amount)); break;
            case ("type", _): Type(rest); break;
            case ("key", [var key]): Press(key, times: 1); break;
            case ("key", [var key, var times]): Press(key, (int)Number(times)); break;
            case ("wait", [var seconds]): session.Run(Number(seconds)); break;
            case ("until", [_, ..]): Await(() => IsSeen(target), LongPatience, $"'{target}' never appeared."); break;
            case ("expect", [_, ..]): Await(() => IsSeen(target), Patience, $"'{target}' is not on screen."); break;
            case ("absent", [_, ..]): Await(() => !IsSeen(target), Patience, $"'{target}' is on screen."); break;
            case ("disabled", [_, ..]):
                Await(() => IsDisabled(target), Patience, $"'{target}' is not disabled.");
                break;
            case ("skip", [var span]): Skip(span); break;
            case ("offline" or "online", []): Device.IsOnline = verb == "online"; break;
            case ("fail", [var call]): session.Transport.FailNext(call); break;
            case ("login-elsewhere", []): session.LogInElsewhere(); break;
            // The two "computer" cases must stay above the general ones, which would otherwise
            // take "computer" for the kind of damage.
            case ("damage", ["computer", var kind]): session.Damage(kind, GameSession.DamagedRecord, true); break;
            case ("damage", ["computer", var kind, _, ..]):
                // Cuts the leading words off the raw text instead of joining the split words, so
                // that quotes and inner spaces of the record reach Damage unchanged.
                session.Damage(kind, rest.Trim()["computer".Length..].Trim()[kind.Length..].Trim(), true);
                break;
            case ("damage", [var kind]): session.Damage(kind, GameSession.DamagedRecord); break;
            case ("damage", [var kind, _, ..]): session.Damage(kind, rest.Trim()[kind.Length..].Trim()); break;
            case ("allow", [_, ..]): allowedErrors.Add(target); break;
            case ("monkey", [var steps]):
                Loose(new Monkey(session, Rng.Range(0, int.MaxValue)), (int)Number(steps));
                break;
            // The fixed words "shots" and "distracted" are matched before the case that reads a
            // number of steps. Without a number the limit is int.MaxValue, which leaves the end to
            // the Pupil.
            case ("follow", []): Follow(int.MaxValue, _ => { }); break;
            case ("follow", ["shots", var name]): Follow(int.MaxValue, step => Portray($"{name}-{step:00}")); break;
            case ("follow", ["distracted"]): Follow(int.MaxValue, _ => Skip("2m")); break;
            case ("follow", [var steps]): Follow((int)Number(steps), _ => { }); break;
            case ("lose", []): Combat.CombatManager.Instance.Defeat(); break;
            case ("list", []): Console.WriteLine(new Screen().Describe()); break;
            case ("shot", [var name]): Shoot(name); break;
            default: throw new PlaytestException("There is no such command, or its arguments are wrong.");
        }

        // Runs after "allow" too, but by then its text is already on the list. An allowance
        // therefore has to come before the command that causes the error.
        CheckErrors();
    }

    public void Finish()
    {
        // Finishing comes first, so that errors it brings up are still checked.
        session.Finish();
        CheckErrors();
    }

    public void Shoot(string name)
    {
        // Without a folder the command does nothing, so a script with shots also runs where no
        // pictures are wanted.
        if (shotFolder.Length > 0)
        {
            // Only the last part of the name is used, so "a/b" becomes b.png directly in the shot
            // folder.
            var file = Path.Combine(Path.GetFullPath(shotFolder), Path.GetFileName(name) + ".png");
            try
            {
                Directory.CreateDirectory(shotFolder);
                new Renderer().Save(file, new Viewport(Stage.Width, Stage.Height));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new PlaytestException($"The picture '{file}' cannot be written: {exception.Message}");
            }
        }
    }

    /// <summary>Reads "90s", "20m", "12h" or "3d".</summary>
    public static TimeSpan Span(string text)
    {
        // Empty text yields the null character here and so gets the same refusal as an unknown
        // unit, before the slice below could fail on it.
        var unit = text.LastOrDefault() switch
        {
            's' => TimeSpan.FromSeconds(1),
            'm' => TimeSpan.FromMinutes(1),
            'h' => TimeSpan.FromHours(1),
            'd' => TimeSpan.FromDays(1),
            _ => throw new PlaytestException("A span ends in s, m, h or d."),
        };
        var amount = Number(text[..^1]);
        // Checked before multiplying, since TimeSpan throws on overflow and on NaN. "90s" gives 90
        // times one second; a minus sign is accepted and gives a negative span.
        return double.IsFinite(amount) && Math.Abs(amount * unit.Ticks) < TimeSpan.MaxValue.Ticks
            ? amount * unit
            : throw new PlaytestException($"'{text}' is longer than a clock can count.");
    }

    /// <summary>
    /// Reads a span by which the clock is to move on, after what it moves anyway, refusing one that would carry it out
    /// of range.
    /// </summary>
    public static TimeSpan Away(string text, TimeSpan anyway = default)
    {
        var span = Span(text);
        // The span is measured from the time the clock will show once "anyway" has passed, not
        // from now.
        return SessionOptions.CanMove(Clock.Provider.GetUtcNow() + anyway, span)
            ? span
            : throw new PlaytestException($"'{text}' would carry the clock out of {SessionOptions.Years}.");
    }

    private static void Loose(Monkey monkey, int steps)
    {
        try
        {
            monkey.Run(steps);
            Console.WriteLine(
                $"The monkey pressed {monkey.Reach} different controls and saw {monkey.Battles} battles end.");
            Console.WriteLine($"It called {string.Join(", ", monkey.Calls)}.");
        }
        catch (PlaytestException failure)
        {
            // Adds the last 16 actions to the message, because a random run's failure says little
            // without the presses that led to it.
            var trail = string.Join("\n  ", monkey.Trail.TakeLast(16));
            throw new PlaytestException(
                $"{failure.Message}\nafter {monkey.Trail.Count} actions, the last being:\n  {trail}");
        }
    }

    private static string Joined(string[] words) => string.Join(' ', words);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static bool IsSeen(string target) => new Screen().Find(target).Count > 0;

    /// <summary>
    /// A target that is not on screen does not count as disabled: it must be seen and yet offer no
    /// point to press.
    /// </summary>
    private static bool IsDisabled(string target) => IsSeen(target) && new Screen().PressPoint(target) is null;

    private void Follow(int steps, Action<int> atStep) =>
        Console.WriteLine($"Followed {new Pupil(session, CheckErrors).Follow(steps, atStep)} steps.");

    private void Portray(string name)
    {
        session.Run(0.4);
        Shoot(name);
    }

    /// <summary>
    /// Waits until the target can be pressed and returns the point found by that same check, so the
    /// position is not stale. The value is set whenever Await returns, as IsReady holds only with a
    /// point.
    /// </summary>
    private Vector2 PressPoint(string target)
    {
        Vector2? point = null;
        Await(IsReady, Patience, $"'{target}' cannot be pressed.");
        return point!.Value;

        // A reply may bring up the loading popup again, which would swallow a press that has just begun.
        bool IsReady() => session.Transport.Pending == 0 && (point = new Screen().PressPoint(target)) is not null;
    }

    /// <summary>
    /// Asks only that the target be seen, not that it can be pressed, and takes the first match if
    /// there are several.
    /// </summary>
    private Vector2 PointOf(string target)
    {
        Await(() => IsSeen(target), Patience, $"'{target}' is not on screen.");
        return new Screen().Find(target)[0].Point;
    }

    private void Seek(string wanted, string button)
    {
        // Looks before each press, so nothing is pressed if the target already shows. The limit is
        // tested after another look, so the 200th press still gets its chance.
        for (var presses = 0; !IsSeen(wanted); presses++)
        {
            if (presses == MaxSeekPresses)
            {
                throw new PlaytestException($"'{wanted}' never appeared.");
            }

            hand.Press(PressPoint(button));
        }
    }

    private void Type(string text)
    {
        Await(() => Keyboard.Focused is not null, Patience, "No text field has the focus.");
        hand.Type(text);
    }

    private void Press(string key, int times)
    {
        for (var i = 0; i < times; i++)
        {
            hand.Press(Enum.Parse<Key>(key, ignoreCase: true));
        }
    }

    private void Skip(string span)
    {
        // Moves the clock in one jump, then runs half a second so that the next command meets a
        // game that has had frames since.
        session.Skip(Away(span));
        session.Run(0.5);
    }

    private void Await(Func<bool> condition, double seconds, string complaint)
    {
        if (!session.RunUntil(Holds, seconds))
        {
            throw new PlaytestException(complaint);
        }

        bool Holds()
        {
            // Checked with each test of the condition, so that an error is reported as itself and
            // not hidden behind a complaint about a missing control.
            CheckErrors();
            return condition();
        }
    }

    private void CheckErrors() => session.CheckErrors(allowedErrors);
}
