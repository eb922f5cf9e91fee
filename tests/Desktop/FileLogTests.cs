using Vrel.Desktop;
using Vrel.Engine;

namespace Vrel.Tests.Desktop;

public sealed class FileLogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vrel-");

    public void Dispose() => folder.Delete(recursive: true);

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

    private List<(string Name, string Text)> Logs() =>
        [.. folder.GetFiles().OrderBy(file => file.Name).Select(file => (file.Name, File.ReadAllText(file.FullName)))];

    // Other tests log at the same time, so only this test's lines count.
    private static IEnumerable<string> Sessions(string log) =>
        log.Split('\n').Where(line => line.EndsWith(" played")).Select(line => line.Split(' ')[^2]);
}
