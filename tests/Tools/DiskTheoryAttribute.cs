using System.Diagnostics;

namespace Vrel.Tests.Tools;

/// <summary>
/// A test that mounts a disk of its own, in a mount namespace that only its run sees. That takes Linux, and the right
/// to make such a namespace, as root in most containers has.
/// </summary>
public sealed class DiskTheoryAttribute : TheoryAttribute
{
    private static readonly Lazy<bool> CanMount = new(() =>
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            using var trial = Process.Start(new ProcessStartInfo("unshare", ["-m", "--propagation", "private", "true"])
            {
                RedirectStandardError = true,
            })!;
            trial.WaitForExit();
            return trial.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public DiskTheoryAttribute()
    {
        if (!CanMount.Value)
            Skip = "This system lets the tests mount no disk of their own.";
    }

    /// <summary>Runs a program with a new disk, made with the given options of tmpfs, mounted on a folder.</summary>
    public static ProcessStartInfo WithDisk(string options, string folder, ProcessStartInfo program) => new(
        "unshare",
        [
            "-m", "--propagation", "private", "sh", "-c", "mount -t tmpfs -o \"$1\" vrel \"$2\" && shift 2 && exec \"$@\"",
            "sh", options, folder, program.FileName, .. program.ArgumentList,
        ]);
}
