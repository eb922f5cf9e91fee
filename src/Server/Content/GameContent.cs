using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;

namespace Vrel.Server;

/// <summary>Everything authored under content/data that the backend reads.</summary>
internal sealed class GameContent
{
    private readonly ConcurrentDictionary<Type, Lazy<IContent>> parts = [];
    private readonly ConcurrentQueue<ContentException> faults = [];
    private readonly string folder;

    /// <summary>The file that this thread's part read last, to blame for whatever it did not foresee.</summary>
    [ThreadStatic] private static string? reading;

    private GameContent(string contentDir) => folder = Path.Combine(contentDir, "data");

    /// <summary>Everything found wrong, a cause before whatever follows from it.</summary>
    public IEnumerable<ContentException> Faults => faults.DistinctBy(fault => fault.Message);

    /// <summary>Every reward that the files hand out.</summary>
    public ConcurrentBag<(string File, Reward Reward)> Rewards { get; } = [];

    /// <exception cref="ContentException">The first of the faults, if there are any.</exception>
    public static GameContent Load(string contentDir)
    {
        var content = Inspect(contentDir);
        return content.Faults.FirstOrDefault() is { } fault ? throw fault : content;
    }

    /// <summary>Loads as much as can be loaded. Asking for a part that could not be throws its fault.</summary>
    public static GameContent Inspect(string contentDir)
    {
        var content = new GameContent(contentDir);
        var types = typeof(IContent).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContent)));
        Task.WaitAll(types.Select(type => Task.Run(() => content.TryLoad(type))));
        return content;
    }

    public T Get<T>()
        where T : IContent => (T)Get(typeof(T));

    /// <summary>Reads one file, named relative to content/data. A key that the record lacks is a fault.</summary>
    public T Read<T>(string file)
    {
        reading = file;
        try
        {
            string text = File.ReadAllText(Path.Combine(folder, file));
            return Json.Read<T>(text, Json.Strict(problem => faults.Enqueue(Broken(file, problem))));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException
            or InvalidCastException)
        {
            throw Broken(file, error.Message, error);
        }
    }

    /// <summary>The JSON files of a folder, sorted by name and ready for <see cref="Read"/>.</summary>
    public IEnumerable<string> Files(string subfolder)
    {
        string path = Path.Combine(folder, subfolder);
        if (!Directory.Exists(path))
            throw Broken(subfolder, "The folder is missing.");

        return Directory.GetFiles(path, "*.json")
            .Select(file => Path.GetRelativePath(folder, file))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Notes a broken rule and goes on, so that one pass finds them all.</summary>
    public void Require(bool rule, string file, string problem)
    {
        if (!rule)
            faults.Enqueue(Broken(file, problem));
    }

    public ContentException Broken(string file, string problem, Exception? cause = null) =>
        new(Path.Combine(folder, file), problem, cause);

    private void TryLoad(Type type)
    {
        try
        {
            Get(type);
        }
        catch (ContentException fault)
        {
            faults.Enqueue(fault);
        }
    }

    private IContent Get(Type type) => parts.GetOrAdd(type, _ => new Lazy<IContent>(() => Create(type))).Value;

    private IContent Create(Type type)
    {
        string? outer = reading;
        try
        {
            return (IContent)type.GetConstructors().Single()
                .Invoke(BindingFlags.DoNotWrapExceptions, null, [this], null);
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw Broken(reading ?? "", $"Something is missing or malformed: {error.Message}", error);
        }
        finally
        {
            reading = outer;
        }
    }
}
