/*
 * Defines the pace command, which runs a simulated player through one day after another and prints
 * a row for each, then a summary. The action opens a game session, waits for the campaign scene
 * and wraps the session's steps in a Sparring, on which either HeroTrial or Play fights its
 * battles. Both yield their rows lazily, so the printing loop drives the simulation and the
 * session must stay open until the last row.
 */
using System.CommandLine;
using Vrel.App;
using Vrel.Characters;

namespace Vrel.Workbench.Pace;

/// <summary>Plays the game day by day as a sensible player would, and prints how far each day gets.</summary>
internal static class PaceCommand
{
    private const double FirstSittingMinutes = 40;
    private const double SittingMinutes = 20;

    // The step of a slow machine at double speed: a quarter of the usual frames to run.
    private const float FrameSeconds = 1 / 15f;

    private static readonly Option<int> Days = new("--days")
    {
        Description = "Stops after so many days, if the story has not ended by then.",
        DefaultValueFactory = _ => 70,
    };

    private static readonly Option<bool> Battles = new("--battles") { Description = "Also prints every battle." };
    private static readonly Option<bool> Heroes = new("--heroes") { Description = "Rates the heroes instead." };

    public static Command Create()
    {
        const string Description = "Plays 40 minutes on the first day and 20 on each after, and prints each day.";
        var command = new Command("pace", Description) { Days, Battles, Heroes };
        SessionOptions.AddTo(command);
        command.SetAction(line =>
        {
            var options = SessionOptions.Read(line);
            using var session = new GameSession(options);
            try
            {
                session.RunUntil(() => Scenes.Active.Name == Helmbright.Resources.SceneNames.__Campaign, seconds: 30);
                session.Settle();
                var sparring = new Sparring(() => session.Step(FrameSeconds));
                var rows = line.GetValue(Heroes)
                    ? new HeroTrial(sparring).Rows()
                    : Play(options, sparring, line.GetValue(Days), line.GetValue(Battles));
                foreach (var row in rows)
                {
                    Console.WriteLine(row);
                    // Checked after each row, so that an error shows up beside the work that led
                    // to it and not at the end of a long run.
                    session.CheckErrors(allowed: []);
                }

                return 0;
            }
            catch (PlaytestException exception)
            {
                // Other exceptions are not turned into an exit code and pass through.
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    private static IEnumerable<string> Play(SessionOptions options, Sparring sparring, int lastDay, bool withBattles)
    {
        // Lives as long as the enumeration: it is disposed after the last row, or when the reader
        // stops early.
        using var account = new PlayerAccount(options);
        var player = new SensiblePlayer(account, sparring);
        List<DayReport> days = [];
        yield return DayReport.Header;
        // Plays at least one day, even with a limit of 0, so the summary can count on a first
        // entry.
        do
        {
            // Brings the clock to the starting time plus whole days, however long the last sitting
            // took. Before the third day days.Count is 2, so a clock at one day and 20 minutes
            // moves on by 23 hours and 40 minutes.
            account.Clock.Advance(options.Now.AddDays(days.Count) - account.Now);
            days.Add(player.Play(days.Count + 1, days.Count == 0 ? FirstSittingMinutes : SittingMinutes));
            foreach (var battle in withBattles ? days[^1].Battles : [])
            {
                yield return $"{battle}";
            }

            yield return $"{days[^1]}";
        }
        while (days.Count < lastDay && !days[^1].HasFinishedStory);

        foreach (var figure in Summary.Of(days, GameData.ReadAll<Character_data>("heroes").Count))
        {
            yield return figure;
        }
    }
}
