namespace Vrel.Server;

/// <summary>An authored file is missing or broken.</summary>
public sealed class ContentException(string path, string problem, Exception? cause = null)
    : Exception($"{path}: {problem}", cause)
{
    public string Path => path;

    public string Problem => problem;
}
