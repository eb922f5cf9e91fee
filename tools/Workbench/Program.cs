/*
 * Builds the command line, settles the culture and the content folder, and hands over to the
 * chosen command, whose result becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Vrel.Server;
using Vrel.Workbench;
using Vrel.Workbench.Pace;

// Set for this thread and for later ones, so that numbers and dates read the same on every
// machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

var content = new Option<string>("--content") { Description = "Another folder of baked content.", Recursive = true };
var workbench = new RootCommand("Plays Vrel without a window, and checks, measures and imports its content.")
{
    content,
    PlayCommand.Create(),
    SparCommand.Create(),
    PaceCommand.Create(),
    KillCommand.Create(),
    OutageCommand.Create(),
    BenchCommand.Create(),
    CheckContentCommand.Create(),
    ImportTextsCommand.Create(),
    DropTableCommand.Create(),
};

try
{
    var line = workbench.Parse(args);
    // Must precede Invoke, since commands read the folder from Device.
    Device.ContentFolder = Path.GetFullPath(line.GetValue(content) ?? Device.ContentFolder);
    // The library's own handler is off so that exceptions reach the catch below.
    return line.Invoke(new() { EnableDefaultExceptionHandler = false });
}
// As in the game, a profile or a file that the system refuses ends the run in plain words.
catch (Exception exception) when (exception is ContentException or InvalidDataException or SaveException
    or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Vrel cannot run: {exception.Message}");
    return 1;
}
