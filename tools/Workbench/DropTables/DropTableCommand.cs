/*
 * Sets up the drop-table command, which computes the tables from the recipes and replaces the
 * files in store/drops. The file drops-written.json links one run to the next: it lists what was
 * written, and the next run deletes by that list before it writes. Bad recipes, file errors and
 * JSON errors end in a message and exit code 1.
 */
using System.CommandLine;
using Newtonsoft.Json;
using PlayFabDropTablesParser;

namespace Vrel.Workbench;

internal static class DropTableCommand
{
    public static Command Create()
    {
        var data = new Option<string>("--data") { DefaultValueFactory = _ => Path.Combine("content", "data") };
        var command = new Command("drop-table", "Works out the chests' odds from their recipes.") { data };
        command.SetAction(line => Run(line.GetRequiredValue(data)));
        return command;
    }

    private static int Run(string dataFolder)
    {
        try
        {
            // Compute finishes before Write starts, so a recipe that fails leaves the last run's
            // files in place.
            Write(Path.Combine(dataFolder, "store"), DropRecipes.Read(dataFolder).Compute());
            return 0;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or JsonException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Write(string storeFolder, List<(string TableId, string ChestId, string Json)> tables)
    {
        var drops = Directory.CreateDirectory(Path.Combine(storeFolder, "drops")).FullName;
        var settingsFile = Path.Combine(storeFolder, "drops-written.json");

        // The last run's files go first, or a chest whose recipe was removed would keep its odds.
        var last = File.Exists(settingsFile)
            ? JsonConvert.DeserializeObject<PlayFabDropTablesParser_LastSettings>(File.ReadAllText(settingsFile))
            : null;
        // Deletes nothing on a first run, and File.Delete accepts a file that is already gone.
        last?.serializedDropTables.ForEach(table => File.Delete(FileOf(table.StoreChestId)));

        var written = new PlayFabDropTablesParser_LastSettings();
        foreach (var (tableId, chestId, json) in tables)
        {
            File.WriteAllText(FileOf(chestId), json + "\n");
            written.serializedDropTables.Add(new(tableId, chestId));
            Console.WriteLine($"Wrote {FileOf(chestId)}");
        }

        // The next run deletes only what is listed here, so each file written above needs its
        // entry.
        File.WriteAllText(settingsFile, JsonConvert.SerializeObject(written, Formatting.Indented) + "\n");

        // Only the part of the id after the last slash names the file, so "chests/gold" goes to
        // gold.json.
        string FileOf(string chestId) => Path.Combine(drops, $"{Path.GetFileName(chestId)}.json");
    }
}
