namespace Vrel.Engine;

/// <summary>An asset that is loaded on request. The reference keeps its own load, for all who hold it.</summary>
public sealed class AssetReference<T>(string key, Func<T> load)
    where T : class
{
    public string Key => key;

    /// <summary>The load, once one has been started.</summary>
    public Task<T>? Handle { get; private set; }

    /// <summary>Whether a load has been started, finished or not.</summary>
    public bool IsRequested => Handle is not null;

    public bool IsDone => Handle is { IsCompleted: true };

    /// <summary>The asset, or null until it has loaded.</summary>
    public T? Asset => Handle is { IsCompletedSuccessfully: true } ? Handle.Result : null;

    /// <summary>Starts the load, which ends on a later frame, or joins the one already started.</summary>
    public Task<T> LoadAsync() => Handle ??= LoadOnNextFrame();

    /// <summary>Forgets the load, so that the next request starts another.</summary>
    public void Release() => Handle = null;

    private async Task<T> LoadOnNextFrame()
    {
        await Frames.Next();
        return load();
    }
}
