using System.Runtime.Versioning;
using Vrel.Engine;
using Vrel.Tests.Server;

namespace Vrel.Tests.Engine;

public sealed class DeviceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vrel-");

    public void Dispose() => folder.Delete(recursive: true);

    // Each path that is to be made starts with folders that do not exist yet, so that any made before the refusal show.
    // Beside the file lie a link to a name that is missing, a link to itself and a link to a name too long to look for.
    [Theory]
    [InlineData("", "The data folder's path is empty")]
    [InlineData("   ", "The data folder's path is empty")]
    [InlineData("a-file", "The data folder '{0}/a-file' is a file, not a folder.")]
    [InlineData("a-file/", "The data folder '{0}/a-file' is a file, not a folder.")]
    [InlineData("a-file/saves", "'{0}/a-file/saves' cannot be made: '{0}/a-file' is a file, not a folder.")]
    [InlineData("a-link", "The data folder '{0}/a-link' is a link to '{0}/gone', where there is nothing.")]
    [InlineData("a-link/saves", "'{0}/a-link/saves' cannot be made: '{0}/a-link' is a link to '{0}/gone', where there is nothing.")]
    [InlineData("a-ring/saves", "'{0}/a-ring/saves' cannot be made: '{0}/a-ring' is a link that leads round to itself, or on through too many others.")]
    [InlineData("a-long/saves", "'{0}/a-long/saves' cannot be made: '{0}/a-long' is a link to '{0}/LONG', which cannot be followed: ")]
    [InlineData("new/pl\uFFFDyer", "'{0}/new/pl\uFFFDyer' holds a letter that could not be read")]
    [InlineData("new/NAME", "The data folder's path is too long: one of its names is 256 bytes")]
    [InlineData("new/\u00e9NAME", "The data folder's path is too long: one of its names is 258 bytes")]
    [InlineData("new/DEEP", "The data folder's path is too long:")]
    [InlineData("/sys/vrel/saves", "'/sys/vrel/saves' cannot be made: this user may not write in '/sys'.")]
    [InlineData("/sys", "'/sys' cannot be used: this user may not write in '/sys'.")]
    public void A_data_folder_that_cannot_be_one_is_refused_in_plain_words_and_left_alone(string given, string words)
    {
        var file = Path.Combine(folder.FullName, "a-file");
        File.WriteAllText(file, "mine");
        var links = new[] { ("a-link", "gone"), ("a-ring", "a-ring"), ("a-long", new string('x', 300)) }
            .Select(link => File.CreateSymbolicLink(Path.Combine(folder.FullName, link.Item1), link.Item2).FullName);
        string[] entries = [file, .. links];
        var path = given.Length == 0 ? ""
            : given.Trim().Length == 0 ? given
            : Path.Combine(folder.FullName, given.Replace("NAME", new string('a', 256)).Replace("DEEP", Deep));

        var refusal = Assert.Throws<ArgumentException>(() => Device.UseProfile(path, "default"));

        Assert.Contains(string.Format(words.Replace("LONG", new string('x', 300)), folder.FullName), refusal.Message);
        Assert.Equal("mine", File.ReadAllText(file));
        Assert.Equal(entries.Order(), Directory.GetFileSystemEntries(folder.FullName).Order());
    }

    // A start that is killed while it asks whether it may write in a folder leaves its probe there, and process ids
    // come round, as in a container where the game is always process 1. No such file may refuse a first start.
    [Fact]
    public void A_probe_that_an_earlier_start_left_neither_refuses_a_folder_nor_stays()
    {
        string[] left = [$".vrel-{Environment.ProcessId}.probe", ".vrel-1.probe", ".vrel-0F3A9C41D2E85B76.probe"];
        foreach (var name in left)
        {
            File.WriteAllText(Path.Combine(folder.FullName, name), "");
        }

        Assert.Null(Device.DataFolderProblem(Path.Combine(folder.FullName, "data"), "default"));
        Assert.Empty(Directory.GetFileSystemEntries(folder.FullName));
    }

    // The folder probed is the user's own, or wherever they pointed the game, so of what lies there only the names
    // that a start makes go: sixteen capital hex digits, or a process id as the version before wrote it. A name that
    // is merely alike stays, and so do a folder and a link of a probe's very name, and what a link leads to. No two
    // names differ in case alone, as some disks take them for one.
    [Fact]
    public void Of_what_lies_beside_a_probe_only_what_a_start_left_is_removed()
    {
        string[] gone =
        [
            $".vrel-{Environment.ProcessId}.probe", ".vrel-1.probe", ".vrel-2147483647.probe",
            ".vrel-0F3A9C41D2E85B76.probe", ".vrel-0123456789012345.probe",
        ];
        string[] files =
        [
            ".vrel-notes.probe", ".vrel-0123.probe.bak", ".vrel-1.probe~", "x.vrel-1.probe", ".VREL-5.probe",
            ".vrel-6.PROBE", ".vrel-abcdef0123456789.probe", ".vrel-0F3A9C41D2E85B7.probe",
            ".vrel-0F3A9C41D2E85B76A.probe", ".vrel-0F3A9C41D2E85B7G.probe", ".vrel-.probe", ".vrel-0.probe",
            ".vrel-0123.probe", ".vrel--1.probe", ".vrel-+1.probe", ".vrel- 1.probe", ".vrel-1 .probe",
            ".vrel-2147483648.probe", ".vrel-\u0661.probe", "notes.txt",
        ];
        string[] folders = [".vrel-2.probe", ".vrel-FEDCBA9876543210.probe", "mine"];
        (string Name, string To)[] links =
        [
            (".vrel-3.probe", "notes.txt"), (".vrel-0123456789ABCDEF.probe", "mine"), (".vrel-4.probe", "gone"),
        ];
        foreach (var name in gone.Concat(files))
        {
            File.WriteAllText(Path.Combine(folder.FullName, name), "mine");
        }

        foreach (var name in folders)
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, name));
        }

        foreach (var (name, to) in links)
        {
            File.CreateSymbolicLink(Path.Combine(folder.FullName, name), to);
        }

        Assert.Null(Device.DataFolderProblem(Path.Combine(folder.FullName, "data"), "default"));

        Assert.Equal(
            files.Concat(folders).Concat(links.Select(link => link.Name)).Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(folder.FullName).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(folder.FullName, ".vrel-3.probe")));
    }

    // A link into a folder that this user may not enter may lead to a folder, or to a further link, and the refusal
    // says where it leads instead of calling it a file or missing.
    [FileModeFact]
    [UnsupportedOSPlatform("windows")]
    public void A_link_to_where_this_user_may_not_look_says_so()
    {
        using var user = new UnprivilegedUser();
        user.Run(() =>
        {
            var closed = Directory.CreateDirectory(Path.Combine(user.Folder, "closed"));
            closed.CreateSubdirectory("inner");
            File.CreateSymbolicLink(Path.Combine(closed.FullName, "hop"), "inner");
            closed.UnixFileMode = UnixFileMode.None;
            foreach (var end in new[] { "inner", "hop" })
            {
                var link = File.CreateSymbolicLink(Path.Combine(user.Folder, $"to-{end}"), $"closed/{end}").FullName;

                Assert.Equal($"The data folder '{link}/data' cannot be made: '{link}' is a link to "
                    + $"'{closed.FullName}/{end}', which this user may not reach.",
                    Device.DataFolderProblem(Path.Combine(link, "data"), "default"));
            }

            closed.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        });
    }

    /// <summary>A path whose every name is allowed, and that is too long as a whole.</summary>
    public static string Deep => string.Join('/', Enumerable.Repeat(new string('d', 200), 20));
}
