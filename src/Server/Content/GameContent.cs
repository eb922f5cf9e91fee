using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;

namespace Vrel.Server;

/// <summary>Everything authored under content/data that the backend reads.</summary>
internal sealed class GameContent
{
    private readonly ConcurrentDictionary<Type, Lazy<IContent>> parts = [];
    private readonly string folder;

    private GameContent(string contentDir) => folder = Path.Combine(contentDir, "data");

    public static GameContent Load(string contentDir)
    {
        var content = new GameContent(contentDir);
        var loads = typeof(IContent).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContent)))
            .Select(type => Task.Run(() => content.Get(type)));

        // Waiting this way rethrows a broken file's own exception, not a bundle of them.
        Task.WhenAll(loads).GetAwaiter().GetResult();
        return content;
    }

    public T Get<T>()
        where T : IContent => (T)Get(typeof(T));

    /// <summary>Reads one file, named relative to content/data. A key that the record lacks is an error.</summary>
    public T Read<T>(string file)
    {
        try
        {
            return Json.Read<T>(File.ReadAllText(Path.Combine(folder, file)), Json.Strict);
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

    public void Require(bool rule, string file, string problem)
    {
        if (!rule)
            throw Broken(file, problem);
    }

    public ContentException Broken(string file, string problem, Exception? cause = null) =>
        new(Path.Combine(folder, file), problem, cause);

    private IContent Get(Type type) => parts.GetOrAdd(type, _ => new Lazy<IContent>(() => Create(type))).Value;

    private IContent Create(Type type) =>
        (IContent)type.GetConstructors().Single().Invoke(BindingFlags.DoNotWrapExceptions, null, [this], null);
}
