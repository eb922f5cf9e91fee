/*
 * Sets up the check-content command, which runs the source check and then the areas in their
 * listed order on one Survey. The checks meet only in that survey, whose Faults set drops repeated
 * lines and keeps the rest in ordinal order for printing. The exit code is 1 if there is any
 * fault.
 */
using System.CommandLine;

namespace Vrel.Workbench;

/// <summary>Loads the baked content as the game and the server do, and lists all that is wrong with it.</summary>
internal static class CheckContentCommand
{
    private static readonly Option<string> Sources = new("--sources")
    {
        Description = "The code, whose art, sounds and texts are looked up too.",
        DefaultValueFactory = _ => "src",
    };

    private static readonly Action<Survey>[] Areas =
    [
        CastCheck.Run, SkillCheck.Run, FigureCheck.Run, ArtCheck.Run, SoundCheck.Run, TextCheck.Run,
        ModeCheck.Run, LevelCheck.Run, DialogueCheck.Run, MissionCheck.Run, StoreCheck.Run, LeagueCheck.Run,
        TableCheck.Run, EconomyCheck.Run, TutorialCheck.Run,
    ];

    public static Command Create()
    {
        var command = new Command("check-content", "Lists every fault of the content.") { Sources };
        command.SetAction(line => Check(line.GetRequiredValue(Sources)));
        return command;
    }

    private static int Check(string sources)
    {
        var survey = new Survey();
        survey.Run(nameof(SourceCheck), () => SourceCheck.Run(survey, sources));
        foreach (var area in Areas)
        {
            // The checks' methods are all called Run, so the declaring class names the one that
            // could not be finished, as "TextCheck".
            survey.Run(area.Method.DeclaringType!.Name, () => area(survey));
        }

        foreach (var fault in survey.Faults)
        {
            Console.WriteLine(fault);
        }

        Console.WriteLine(survey.Faults.Count == 0 ? "The content is sound." : $"Faults: {survey.Faults.Count}");
        return survey.Faults.Count == 0 ? 0 : 1;
    }
}
