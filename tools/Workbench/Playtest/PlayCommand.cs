/*
 * Reads a whole script, parses the command line again with the words of the script's "with" lines
 * added, and plays the steps in order in one GameSession. The first "relaunch" line ends that
 * session. The remaining lines then go through standard input to a child process running this same
 * command, which may meet a further "relaunch" and do likewise. Each process waits for its child
 * and returns the child's exit code, so a failure late in the script reaches the first caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Vrel.Workbench;

/// <summary>Plays a script, handing what follows each "relaunch" to a new process.</summary>
internal static class PlayCommand
{
    private static readonly Argument<string> Script =
        new("script") { Description = "A file, or - for standard input." };
    private static readonly Option<string> Shots = new("--shots")
    {
        Description = "Where pictures go. Default: here.",
        Validators = { SessionOptions.Refuse(folder => Device.FolderProblem("folder for pictures", folder)) },
    };
    private static readonly Option<bool> NoShots = new("--no-shots") { Description = "Passes over the pictures." };

    public static Command Create()
    {
        var command = new Command("play", "Plays a script against the real game and backend.")
        {
            Script,
            Shots,
            NoShots,
        };
        SessionOptions.AddTo(command);
        command.SetAction(line =>
        {
            var file = line.GetRequiredValue(Script);
            if (file != "-" && !File.Exists(file))
            {
                return Fail($"There is no script at '{file}'.");
            }

            var lines = (file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file))
                .ReplaceLineEndings("\n")
                .Split('\n');
            // Options can stand on a "with" line anywhere in the script, even after a "relaunch",
            // because they are gathered before the first step is played.
            var own = lines.Select(Split).Where(step => step.Verb == "with").SelectMany(step => Words(step.Arguments));
            // Parsing starts again from the root command because the tokens still include the name
            // "play".
            var full = line.RootCommandResult.Command.Parse([.. line.Tokens.Select(token => token.Value), .. own]);
            // An empty folder means no pictures from here on, and Relaunch turns it back into the
            // --no-shots option.
            return full.Errors.Count > 0
                ? Fail(full.Errors[0].Message)
                : Play(lines, SessionOptions.Read(full), full.GetValue(NoShots) ? "" : full.GetValue(Shots) ?? ".");
        });
        return command;
    }

    private static int Play(string[] lines, SessionOptions options, string shots)
    {
        var number = 0;
        SessionOptions? next = null;
        // The braces matter: the session must be disposed, and its backend with it, before
        // Relaunch starts a child.
        using (var session = new GameSession(options))
        {
            var player = new ScriptPlayer(session, shots);
            try
            {
                // The loop leaves the index of the "relaunch" line in number, or lines.Length if
                // there is none.
                for (; number < lines.Length && Split(lines[number]).Verb != "relaunch"; number++)
                {
                    if (Split(lines[number]) is (not ("" or "with" or ['#', ..]) and var verb, var rest))
                    {
                        player.Play(verb, rest);
                    }
                }

                player.Finish();
                // Worked out inside the try, so that a malformed "relaunch" is reported with its
                // line.
                next = number < lines.Length ? Relaunched(lines[number], options) : null;
            }
            catch (Exception exception) when (exception is PlaytestException or FormatException or ArgumentException)
            {
                var place = number < lines.Length ? $"line {number + 1}: {lines[number]}" : "at the end";
                return Fail($"{place}\n{exception.Message}{Shot(player)}\n{new Screen().Describe()}");
            }
        }

        return next is null ? 0 : Relaunch(lines, number, next, shots);
    }

    // The picture of a failure is a help, and its own failure must not hide the one that it shows.
    private static string Shot(ScriptPlayer player)
    {
        try
        {
            player.Shoot("failure");
            return "";
        }
        catch (PlaytestException failure)
        {
            return $"\n{failure.Message}";
        }
    }

    private static SessionOptions Relaunched(string line, SessionOptions options)
    {
        var words = Words(Split(line).Arguments);
        var start = TimeSpan.FromSeconds(5);
        var away = words.Length > 1 && words[^2] == "after" ? ScriptPlayer.Away(words[^1], start) : TimeSpan.Zero;
        // The first word names the profile unless it is "after"; with neither, the profile stays.
        // A plain "relaunch" at 12:00:00 with seed 7 gives 12:00:05 and seed 8, and a veteran goes
        // on as New, so that the account is not prepared twice.
        return options with
        {
            Now = Clock.Provider.GetUtcNow() + away + start,
            Seed = options.Seed + 1,
            Profile = words is [not "after", ..] ? words[0] : options.Profile,
            Player = words.Contains("veteran") ? PlayerKind.Veteran
                : words is [not "after", ..] ? PlayerKind.Rookie

                // The same device remembers for itself whether the opening battle has been seen.
                : options.Player == PlayerKind.First ? PlayerKind.First
                : PlayerKind.New,
        };
    }

    private static int Relaunch(string[] lines, int number, SessionOptions next, string shots)
    {
        var start = Workbench(
            ["play", "-", .. next.ToArguments(), .. shots == "" ? [NoShots.Name] : new[] { Shots.Name, shots }]);
        start.RedirectStandardInput = true;
        using var child = Process.Start(start)!;

        // Lines already played are blanked, so that numbers stay right; errors that were allowed stay allowed.
        var remaining = lines.Select((line, i) => i > number || Split(line).Verb == "allow" ? line : "");
        // The "relaunch" line itself is blanked too, or the child would stop at it and start
        // another child without end.
        child.StandardInput.Write(string.Join('\n', remaining));
        // The child reads to the end of its input before it plays, so without this both processes
        // would wait forever.
        child.StandardInput.Close();
        child.WaitForExit();
        return child.ExitCode;
    }

    /// <summary>How to start this tool again in a process of its own.</summary>
    public static ProcessStartInfo Workbench(IEnumerable<string> arguments) =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(PlayCommand).Assembly.Location, .. arguments]);

    /// <summary>
    /// Cuts at the first space only: "a b c" gives "a" and "b c", and a blank line gives two empty
    /// texts.
    /// </summary>
    public static (string Verb, string Arguments) Split(string line) =>
        line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is [var verb, var rest]
            ? (verb, rest)
            : (line.Trim(), "");

    private static string[] Words(string text) => [.. CommandLineParser.SplitCommandLine(text)];

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
