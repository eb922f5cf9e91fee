namespace Vrel.Tests.Server;

/// <summary>
/// A test of what file modes refuse. Modes refuse nothing on Windows; elsewhere the test runs as a user whom they
/// stop, which root on Linux can be for a thread (<see cref="UnprivilegedUser"/>), and root elsewhere cannot.
/// </summary>
public sealed class FileModeFactAttribute : FactAttribute
{
    public FileModeFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "File modes refuse nothing on Windows.";
        else if (UnprivilegedUser.IsRoot && !OperatingSystem.IsLinux())
            Skip = "File modes stop no root, and only Linux lets root drop that for a thread.";
    }
}
