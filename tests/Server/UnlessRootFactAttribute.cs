namespace Vrel.Tests.Server;

/// <summary>
/// A test of what a file's mode refuses. Root writes any file, and Windows has no such modes, so there it is skipped,
/// and says so, rather than passing without having looked.
/// </summary>
public sealed class UnlessRootFactAttribute : FactAttribute
{
    public UnlessRootFactAttribute()
    {
        if (OperatingSystem.IsWindows() || Environment.UserName == "root")
            Skip = "File modes stop neither root nor anyone on Windows.";
    }
}
