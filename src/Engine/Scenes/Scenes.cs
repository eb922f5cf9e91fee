namespace Vrel.Engine;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    Additive,
}

/// <summary>Loads and unloads scenes, and searches those that are loaded.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly List<SceneOperation> Pending = [];
    private static SceneDefinition[] definitions = [];
    private static Scene? lasting;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The scene that has been loaded longest.</summary>
    public static Scene Active => LoadedScenes.Count > 0 ? LoadedScenes[0] : Lasting;

    /// <summary>Holds the nodes that outlive scenes, and the process's services.</summary>
    public static Scene Lasting => lasting ?? throw new InvalidOperationException("The stage has not been started.");

    /// <summary>The loaded scenes and then the lasting one, which is the order they are drawn in.</summary>
    internal static Scene[] All { get; private set; } = [];

    public static SceneOperation Load(string name, LoadMode mode = LoadMode.Single) => Load(IndexOf(name), mode);

    public static SceneOperation Load(int index, LoadMode mode = LoadMode.Single)
    {
        var definition = definitions[index];
        if (mode == LoadMode.Single)
        {
            var held = Pending.FindAll(operation => !operation.AllowActivation);
            Pending.RemoveAll(held.Contains);
            held.ForEach(operation => operation.Cancel());
        }

        return Queue(() => Activate(definition, index, mode));
    }

    public static SceneOperation Unload(string name) => Unload(IndexOf(name));

    public static SceneOperation Unload(int index) => Queue(() => Remove(scene => scene.Index == index));

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type or interface, in scene order and then tree order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. All.SelectMany(scene => scene.Root.FindAll<T>(includeInactive))];

    internal static void Begin(Services services, SceneDefinition[] scenes)
    {
        definitions = scenes;
        lasting = new Scene("Lasting", -1, services);
        All = [lasting];
    }

    internal static void End()
    {
        Remove(_ => true);
        lasting?.Unload();
        Pending.Clear();
        All = [];
    }

    // One a frame, so that each scene gets to start before the next replaces it.
    internal static void RunNextOperation()
    {
        if (Pending.Find(operation => operation.AllowActivation) is { } next)
        {
            Pending.Remove(next);
            next.Run();
        }
    }

    private static int IndexOf(string name) =>
        Array.FindIndex(definitions, scene => scene.Name == name) is >= 0 and var i
            ? i
            : throw new ArgumentException($"There is no scene named '{name}'.");

    private static SceneOperation Queue(Action work)
    {
        Pending.Add(new SceneOperation(work));
        return Pending[^1];
    }

    private static void Activate(SceneDefinition definition, int index, LoadMode mode)
    {
        // Built first, so that a scene that cannot be built leaves the old one standing.
        var trees = definition.Build();
        if (mode == LoadMode.Single)
        {
            Remove(_ => true);
        }

        var scene = new Scene(definition.Name, index, Lasting.Services.BuildChild(definition.Install));
        LoadedScenes.Add(scene);
        All = [.. LoadedScenes, Lasting];
        scene.Root.AddTogether(trees);
    }

    private static void Remove(Predicate<Scene> match)
    {
        foreach (var scene in LoadedScenes.FindAll(match))
        {
            scene.Unload();
            LoadedScenes.Remove(scene);
            All = [.. LoadedScenes, Lasting];
        }
    }
}
