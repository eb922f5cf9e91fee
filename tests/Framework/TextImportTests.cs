/*
 * Imports a folder of CSV files into one localization JSON file and checks the result, the errors
 * and the version test. The constructor writes a valid sheet, so a test can import it at once or
 * first spoil one file. Import reads the text folder and writes to Output, which does not exist
 * until the first import succeeds.
 */
using Helmbright.External.GoogleAPI;
using Helmbright.Localization;
using Helmbright.Logger;
using Helmbright.Serialization;

namespace Vrel.Tests.Framework;

public sealed class TextImportTests : IDisposable
{
    private const string Header = "group,item,en-US,fr-FR\n";

    private readonly ScratchFolder folder = new();

    public TextImportTests()
    {
        folder.Write("text/version.csv", "12");
        folder.Write("text/default-culture.csv", "en-US");
        folder.Write("text/cultures.csv", "en-US\nfr-FR\n");
        // These rows cover quoted commas, doubled quotes, a blank line, a short row, a line break
        // inside a cell and a surplus cell with nothing in it.
        folder.Write("text/translations/a.csv", Header + "Home,hello,\"Hi, \"\"you\"\"\",Salut\n\nShop,buy,Buy\n");
        folder.Write("text/translations/b.csv", Header + "Home,bye,\"Good\nbye\",,\n");
    }

    private string Output => folder.PathOf("out/localization.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheFilesOfASheetAreJoinedIntoOneDataFile()
    {
        Import();

        // The Home rows of both files join in one group, and a culture without text is left out.
        // The line breaks serve reading alone and are removed below; the \n in "Good\nbye" is a
        // JSON escape and stays.
        const string expected = """
            {"Version":12,"AvailableCultures":["en-US","fr-FR"],"DefaultCulture":"en-US","TextGroups":[
            {"Id":"Home","Texts":[{"Id":"hello","Text":{"en-US":"Hi, \"you\"","fr-FR":"Salut"}},
            {"Id":"bye","Text":{"en-US":"Good\nbye"}}]},
            {"Id":"Shop","Texts":[{"Id":"buy","Text":{"en-US":"Buy"}}]}]}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), File.ReadAllText(Output));
    }

    /// <summary>
    /// Cells are named as in a spreadsheet, with the row after the column letter. An unquoted comma
    /// pushes Salut into a fifth column, E2, which has no heading, whereas a stray quote is
    /// reported at the start of its row.
    /// </summary>
    [Theory]
    [InlineData("version.csv", "twelve", "version.csv!A1")]
    [InlineData("cultures.csv", "en-US\nnot a culture", "cultures.csv!A2")]
    [InlineData("translations/b.csv", "group,item,en-US,de-DE", "translations/b.csv!D1")]
    [InlineData("translations/b.csv", Header + "Home,bye,Bye, then,Salut", "translations/b.csv!E2")]
    [InlineData("translations/b.csv", Header + "Home,bye,Say \"bye\",Salut", "translations/b.csv!A2")]
    [InlineData("translations/b.csv", Header + "Home,bye,Bye\nHome,,Oops", "translations/b.csv!B3")]
    public void ABadCellIsNamedAndTheDataFileIsKept(string file, string text, string cell)
    {
        // A good import comes first, so there is a data file that the failed one could damage.
        Import();
        var before = File.ReadAllText(Output);
        folder.Write("text/" + file, text);

        Assert.StartsWith(cell + ": ", Assert.Throws<InvalidDataException>(Import).Message);
        Assert.Equal(before, File.ReadAllText(Output));
    }

    /// <summary>
    /// The imported version is 12, so 11 and 12 count as up to date and 13 does not. A version that
    /// is no number also counts as not up to date, without an exception.
    /// </summary>
    [Theory]
    [InlineData("11", true)]
    [InlineData("12", true)]
    [InlineData("13", false)]
    [InlineData("next", false)]
    public async Task TheFileIsUpToDateUnlessTheSheetIsNewer(string sheetVersion, bool expected)
    {
        var sheets = new SpreadsheetsService(new(folder.Root), new ConsoleLogger<SpreadsheetsService>());
        var downloader = new LocalizationSpreadsheetDownloader(sheets, new(), new AndroidJsonSerializer(), Output);
        // Before the first import there is no data file to compare with, which means not up to
        // date.
        Assert.False(await downloader.IsUpdated());

        Import();
        folder.Write("text/version.csv", sheetVersion);

        Assert.Equal(expected, await downloader.IsUpdated());
    }

    private void Import() => LocalizationImporter.Import(folder.PathOf("text"), Output);
}
