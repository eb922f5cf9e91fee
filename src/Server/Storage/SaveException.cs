namespace Vrel.Server;

/// <summary>The save cannot be used. It has been left as it was.</summary>
public sealed class SaveException(string path, string problem, Exception? cause = null)
    : Exception($"{path}: {problem}", cause)
{
    public string Path => path;
}
