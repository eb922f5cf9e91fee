using System.CommandLine;
using System.Globalization;
using Vrel.Workbench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

return new RootCommand("Plays Vrel without a window, and checks, measures and imports its content.")
{
    PlayCommand.Create(),
    SparCommand.Create(),
    BenchCommand.Create(),
    ImportTextsCommand.Create(),
    DropTableCommand.Create(),
}.Parse(args).Invoke();
