using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Vrel.Desktop;
using Vrel.Engine;
using Vrel.Tests.Server;

namespace Vrel.Tests.Desktop;

public sealed class FileLogTests : IDisposable
{
    private DirectoryInfo folder = Directory.CreateTempSubdirectory("vrel-");

    public void Dispose()
    {
        if (folder.Exists)
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_relaunch_keeps_the_last_few_sessions_logs_and_no_more()
    {
        for (var session = 1; session <= FileLog.Kept + 2; session++)
        {
            using (new FileLog(folder.FullName))
            {
                Log.Info($"session {session} played");
            }
        }

        Assert.Equal(
            ["vrel.1.log 4", "vrel.2.log 3", "vrel.3.log 2", "vrel.log 5"],
            Logs().Select(log => $"{log.Name} {string.Join(", ", Sessions(log.Text))}"));
    }

    [Fact]
    public void A_second_window_on_the_profile_writes_its_own_log_and_leaves_the_first_one_whole()
    {
        var first = new FileLog(folder.FullName);
        Log.Info("session 1 played");
        var others = Enumerable.Range(2, FileLog.Windows).Select(_ => new FileLog(folder.FullName)).ToList();
        Log.Info("session 2 played");
        first.Dispose();
        others.ForEach(log => log.Dispose());

        Assert.Equal(["1", "2"], Sessions(File.ReadAllText(Path.Combine(folder.FullName, "vrel.log"))));

        // A window past the last log name keeps none, rather than take one that is in use.
        Assert.Equal(["vrel.log", "vrel.window2.log", "vrel.window3.log"], Logs().Select(log => log.Name));
    }

    // Whatever stands where a log goes, the game starts, says so once, and keeps the last session's log.
    [Theory]
    [InlineData("vrel.1.log", true)]
    [InlineData("vrel.2.log", true)]
    [InlineData("vrel.3.log", true)]
    [InlineData("vrel.log", true)]
    [InlineData("vrel.log vrel.window2.log vrel.window3.log", false)]
    public void A_folder_where_a_log_goes_costs_no_session_its_log(string folders, bool logged)
    {
        var names = folders.Split(' ');
        WriteEarlierSessions(except: names);
        foreach (var name in names)
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, name));
        }

        RelaunchKeepingTheLastLog(logged);
    }

    // The last session's log cannot be moved aside, as a folder stands where the oldest goes. It is left whole, full or
    // not, while another name can take the session; only where none can is it added to, up to the cap. The note, on the
    // console and in the log, names the log that holds the session, or says that none does.
    [Theory]
    [InlineData(-10, "", "vrel.window2.log", true)]
    [InlineData(0, "", "vrel.window2.log", true)]
    [InlineData(10, "", "vrel.window2.log", true)]
    [InlineData(-4096, "vrel.window2.log vrel.window3.log", "vrel.log", true)]
    [InlineData(-10, "vrel.window2.log vrel.window3.log", "vrel.log", false)]
    [InlineData(0, "vrel.window2.log vrel.window3.log", null, false)]
    public void A_log_that_cannot_be_moved_aside_is_kept_whole_where_another_log_can_take_the_session(
        long pastCap, string taken, string? kept, bool logged)
    {
        var obstacles = taken.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append("vrel.3.log").ToArray();
        WriteEarlierSessions(except: obstacles);
        foreach (var name in obstacles)
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, name));
        }

        var line = "00:00:00.000 Info: a busy session\n";
        using (var last = File.AppendText(Path.Combine(folder.FullName, "vrel.log")))
        {
            var size = FileLog.MostBytes + pastCap - last.BaseStream.Length;
            last.Write(string.Concat(Enumerable.Repeat(line, (int)(size / line.Length))) + new string('.', (int)(size % line.Length)));
        }

        var before = Logs();
        var console = new StringWriter();
        using (new FileLog(folder.FullName, console))
        {
            Log.Info("session 1 played");
        }

        var after = Logs().ToDictionary(log => log.Name, log => log.Text);
        Assert.All(before, log => Assert.StartsWith(log.Text, after[log.Name], StringComparison.Ordinal));
        var note = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)).TrimEnd('\r');
        if (kept is null)
        {
            Assert.StartsWith("This session keeps no log: ", note, StringComparison.Ordinal);
            Assert.Equal(before.Select(log => log.Name), after.Keys);
            return;
        }

        Assert.Matches(kept == "vrel.log"
            ? "^This session adds its log to the end of vrel.log, until that reaches 8 MiB, as no other log could be had: "
            : $"^This session logs to {Regex.Escape(kept)}: vrel.log (is full and )?could not be moved aside: ", note);
        Assert.Contains($"Warning: {note}\n", after[kept], StringComparison.Ordinal);

        // Added to, the log keeps what fits under the cap, which the note alone may fill.
        Assert.Equal(logged, Sessions(after[kept]).Contains("1"));
    }

    // Root writes any file, so the profile is that of a user whom modes stop, and that user runs the game.
    [FileModeFact]
    [UnsupportedOSPlatform("windows")]
    public void A_file_or_folder_that_refuses_writes_costs_no_session_its_log()
    {
        const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        using var user = new UnprivilegedUser();
        folder.Delete(recursive: true);
        folder = new DirectoryInfo(user.Folder);

        // "." is the profile folder with the earlier logs in it, "" that folder before any log. A read-only earlier log
        // is moved like any other, since moving asks only the folder, so nothing stands in the way to be said.
        (string Name, bool Logged, bool Said)[] obstacles =
            [("vrel.log", true, true), ("vrel.1.log", true, false), (".", true, true), ("", false, true)];
        user.Run(() =>
        {
            foreach (var (name, logged, said) in obstacles)
            {
                folder.GetFiles().ToList().ForEach(file => file.Delete());
                if (name != "")
                {
                    WriteEarlierSessions(except: []);
                }

                File.SetUnixFileMode(Path.Combine(folder.FullName, name), ReadOnly);
                try
                {
                    RelaunchKeepingTheLastLog(logged, said);
                }
                finally
                {
                    File.SetUnixFileMode(folder.FullName, ReadOnly | UnixFileMode.UserWrite);
                }
            }
        });
    }

    // Logs of the sessions before, numbered 0 for the last one, -1 for the one before and so on.
    private void WriteEarlierSessions(string[] except)
    {
        for (var age = 0; age < FileLog.Kept; age++)
        {
            var name = FileLog.Name(1, age);
            if (!except.Contains(name))
            {
                File.WriteAllText(Path.Combine(folder.FullName, name), $"00:00:00.000 Info: session {-age} played\n");
            }
        }
    }

    // Two sessions in a row meet the same obstacle, and neither may lose the log of the one before it.
    private void RelaunchKeepingTheLastLog(bool logged, bool said = true)
    {
        for (var session = 1; session <= 2; session++)
        {
            var before = Logs().SelectMany(log => Sessions(log.Text)).Select(int.Parse).ToList();
            var console = new StringWriter();

            using (new FileLog(folder.FullName, console))
            {
                Log.Info($"session {session} played");
            }

            var after = Logs().SelectMany(log => Sessions(log.Text)).Select(int.Parse).ToList();
            if (before.Count > 0)
            {
                Assert.Contains(before.Max(), after);
            }

            Assert.Equal(logged, after.Contains(session));
            Assert.Equal(said ? 1 : 0, console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        }
    }

    private List<(string Name, string Text)> Logs() =>
        [.. folder.GetFiles().OrderBy(file => file.Name).Select(file => (file.Name, File.ReadAllText(file.FullName)))];

    // Other tests log at the same time, so only this test's lines count.
    private static IEnumerable<string> Sessions(string log) =>
        log.Split('\n').Where(line => line.EndsWith(" played")).Select(line => line.Split(' ')[^2]);
}
