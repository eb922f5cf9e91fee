/*
 * Defines the "spar" command, which fights two parties given as text. It starts a session, parses
 * both parties, runs the game as far as the home scene and lets it settle, since Sparring needs a
 * game that is already there. Each battle then steps that same session and prints one line. The
 * exit code is 0 when all battles ran, whoever won, and 1 when one of the expected exceptions was
 * caught.
 */
using System.CommandLine;
using System.Globalization;
using Vrel.App;
using Vrel.Characters;

namespace Vrel.Workbench;

/// <summary>Fights two parties against each other a number of times, and prints how each battle went.</summary>
internal static class SparCommand
{
    private const string PartyForm = "By cell, as ID[:LEVEL[:RANK]] with commas between: char_pip:20:3,,char_zero:20";

    private static readonly Argument<string> Heroes = new("heroes") { Description = PartyForm };
    private static readonly Argument<string> Enemies = new("enemies") { Description = PartyForm };
    private static readonly Option<int> Battles = new("--battles") { DefaultValueFactory = _ => 1 };

    public static Command Create()
    {
        var command = new Command("spar", "Fights two parties on auto, without drawing.") { Heroes, Enemies, Battles };
        SessionOptions.AddTo(command);
        command.SetAction(line =>
        {
            using var session = new GameSession(SessionOptions.Read(line));
            try
            {
                // Parsed once, so each battle is given the same records.
                var (heroes, enemies) = (Party(line.GetRequiredValue(Heroes)), Party(line.GetRequiredValue(Enemies)));
                session.RunUntil(() => Scenes.Active.Name == Helmbright.Resources.SceneNames.__Campaign, seconds: 30);
                session.Settle();
                var sparring = new Sparring(() => session.Step());
                for (var battle = 0; battle < line.GetValue(Battles); battle++)
                {
                    // Printed before the check, so the outcome is still seen if the check throws.
                    Console.WriteLine(sparring.Fight(heroes, enemies));
                    session.CheckErrors(allowed: []);
                }

                return 0;
            }
            catch (Exception exception) when (exception is PlaytestException or InvalidDataException or FormatException)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// The position in the list is the cell, so empty entries must stay as null:
    /// "char_pip:20:3,,char_zero:20" fills the first and third cells and leaves the second empty.
    /// </summary>
    private static Character_data?[] Party(string cells) =>
        [.. cells.Split(',').Select(cell => cell == "" ? null : Member(cell.Split(':')))];

    private static Character_data Member(string[] parts)
    {
        var record = GameData.ReadCharacter(parts[0]);
        // A part left out keeps the record's own value, so "char_zero:20" sets the level but not
        // the rank. A part that is there but blank throws a FormatException.
        record.level = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : record.level;
        record.rank = parts.Length > 2 ? int.Parse(parts[2], CultureInfo.InvariantCulture) : record.rank;
        return record;
    }
}
