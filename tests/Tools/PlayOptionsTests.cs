/*
 * Starts the Workbench's play command in a process of its own and checks that bad options, bad
 * scripts and unusable folders end it with exit code 1 and a readable refusal. Each test hands its
 * script over standard input, then searches the joined error and standard output for the expected
 * words and for the absence of an unhandled exception. The tests work in a temporary folder that
 * is deleted after them.
 */
using Vrel.Tests.Engine;
using Vrel.Workbench;

namespace Vrel.Tests.Tools;

public sealed class PlayOptionsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts with an empty folder, which
    /// the exact listing at the end of the first test relies on.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vrel-");

    public void Dispose() => folder.Delete(recursive: true);

    // NEW is a folder that does not exist yet, so that any folder made before the refusal shows.
    [Theory]
    [InlineData("--profile ../../x", "", "A profile's name is 1 to 40 letters")]
    [InlineData("", "with --profile ../x", "A profile's name is 1 to 40 letters")]
    [InlineData("--data-dir FILE", "", "is a file, not a folder.")]
    [InlineData("", "with --data-dir \"   \"", "The data folder's path is empty")]
    [InlineData("--data-dir NEW/pl\uFFFDyer", "", "holds a letter that could not be read")]
    [InlineData("--data-dir NEW/DEEP", "", "The data folder's path is too long")]
    [InlineData("--data-dir /sys/vrel", "", "this user may not write in '/sys'")]
    [InlineData("--shots FILE", "shot home", "The folder for pictures 'FILE' is a file, not a folder.")]
    [InlineData("--now garbage", "", "garbage")]
    [InlineData("--now 9999-12-31T23:59Z", "", "lies outside the years 2000 to 2899")]
    [InlineData("--now 0001-01-01T00:00Z", "", "lies outside the years 2000 to 2899")]
    [InlineData("", "skip 99999999d", "line 1: skip 99999999d\n'99999999d' is longer than a clock can count.")]
    [InlineData("", "skip 400000d", "line 1: skip 400000d\n'400000d' would carry the clock out of the years")]
    [InlineData("", "relaunch after 99999999d", "line 1: relaunch after 99999999d\n'99999999d' is longer")]
    [InlineData("", "skip \"\"", "line 1: skip \"\"\nA span ends in s, m, h or d.")]
    [InlineData("", "relaunch after \"\"", "line 1: relaunch after \"\"\nA span ends in s, m, h or d.")]
    [InlineData("--language !!", "", "'!!' is not a language")]
    public async Task A_bad_option_is_an_error_of_the_line_and_not_a_crash(string options, string script, string refusal)
    {
        var file = Path.Combine(folder.FullName, "a-file");
        File.WriteAllText(file, "mine");
        // Splitting comes before the paths are put in, so a temporary path with a space in it
        // stays one argument. NEW/DEEP takes two replacements: the folder's path with /new, then
        // the long tail.
        var words = options.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Replace("FILE", file).Replace("NEW", $"{folder.FullName}/new")
                .Replace("DEEP", DeviceTests.Deep));
        string[] shots = options.Contains("--shots") ? [] : ["--no-shots"];
        // An empty script still counts as input, so the process gets a standard input that is
        // closed at once, not the test runner's own.
        var (exitCode, output) = await WorkbenchProcess.Run(["play", "-", .. shots, .. words], input: script);

        Assert.True(exitCode == 1, output);
        Assert.Contains(refusal.Replace("FILE", file), output);
        Assert.DoesNotContain("Unhandled exception", output);
        // The listing must be exactly a-file: a data folder made before the refusal would show as
        // a second entry, new.
        Assert.Equal([file], Directory.GetFileSystemEntries(folder.FullName));
    }

    // A disk mounted only to read, or one without room for another file, refuses a first start for what it is, and
    // not as if this user lacked the right to write there.
    [DiskTheory]
    [InlineData("ro", "cannot be made: '{0}' is on a disk that is mounted only to read.")]
    [InlineData("nr_inodes=1", "cannot be made: nothing can be written in '{0}': No space left on device.")]
    public async Task A_disk_that_takes_no_file_is_named_as_the_cause(string disk, string refusal)
    {
        // This only builds the start information; WithDisk takes it, and what WithDisk returns is
        // what runs.
        var play = PlayCommand.Workbench(["play", "-", "--no-shots", "--data-dir", $"{folder.FullName}/data"]);

        var (exitCode, output) = await WorkbenchProcess.Run(DiskTheoryAttribute.WithDisk(disk, folder.FullName, play), "");

        Assert.True(exitCode == 1, output);
        Assert.Contains($"The data folder '{folder.FullName}/data' {string.Format(refusal, folder.FullName)}\n", output);
        Assert.DoesNotContain("Unhandled exception", output);
    }

    // A profile made by another user, or spoilt, is refused as the game refuses it, and not with a crash.
    [Fact]
    public async Task A_profile_that_cannot_be_taken_on_ends_the_run_in_plain_words()
    {
        // A folder stands where the identity would be read as a file. .NET reports that as denied
        // access whatever rights the user has, so no permissions need changing.
        var identity = Directory.CreateDirectory(Path.Combine(folder.FullName, "profiles", "default", "device-id"));

        var (exitCode, output) = await WorkbenchProcess.Run(
            ["play", "-", "--no-shots", "--data-dir", folder.FullName], input: "");

        Assert.True(exitCode == 1, output);
        Assert.Contains($"Vrel cannot run: Access to the path '{identity.FullName}' is denied.", output);
        Assert.DoesNotContain("Unhandled exception", output);
    }
}
