/*
 * Sets up the import-texts command, which hands the folder of sheets and the output path to
 * LocalizationImporter. The exit code is 0 once the file is written, and 1, with the message on
 * standard error, after an InvalidDataException or an IOException.
 */
using System.CommandLine;
using Helmbright.Localization;

namespace Vrel.Workbench;

internal static class ImportTextsCommand
{
    public static Command Create()
    {
        var sheets = new Option<string>("--sheets") { DefaultValueFactory = _ => Path.Combine("content", "text") };
        var output = new Option<string>("--output")
        {
            DefaultValueFactory = _ => Path.Combine(Device.ContentFolder, "text", "localization.json"),
        };

        var command = new Command("import-texts", "Turns the text sheets into the game's data file.")
        {
            sheets,
            output,
        };
        command.SetAction(line => Import(line.GetRequiredValue(sheets), line.GetRequiredValue(output)));
        return command;
    }

    private static int Import(string sheets, string output)
    {
        try
        {
            // A relative sheets folder, such as the default, is resolved against the working
            // directory, while the output path is passed on as given.
            LocalizationImporter.Import(Path.GetFullPath(sheets), output);
            Console.WriteLine($"Wrote {output}");
            return 0;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
