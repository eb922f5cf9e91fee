using System.Reflection;
using Newtonsoft.Json;

namespace Vrel.Server.Storage;

/// <summary>One owner's stored state during one call: read when first asked for, written back if it changed.</summary>
internal sealed class Documents(SaveFile save, string owner)
{
    public const string WorldOwner = "";

    // Every kind of record that the game stores, so that all of an owner's can be read without naming each.
    private static readonly Lazy<Dictionary<string, Type>> Kinds = new(() => typeof(Documents).Assembly.GetTypes()
        .Select(type => (type, attribute: type.GetCustomAttribute<DocumentAttribute>()))
        .Where(pair => pair.attribute is not null)
        .ToDictionary(pair => pair.attribute!.Kind, pair => pair.type));

    private readonly Dictionary<Type, Loaded> loaded = [];

    // Read to see that they are sound, and written only once they are asked for.
    private readonly Dictionary<Type, Loaded> surveyed = [];

    public T Get<T>()
        where T : class, new() => (T)Get(typeof(T));

    /// <summary>Reads each of the owner's stored records, so that a damaged one is found before any is used.</summary>
    /// <exception cref="DamagedRecord">The first that does not read.</exception>
    public void ReadAll()
    {
        var kinds = save.Query("SELECT kind FROM documents WHERE owner = $1", row => row.GetString(0), owner);
        foreach (string kind in kinds)
        {
            if (Kinds.Value.TryGetValue(kind, out var type) && !loaded.ContainsKey(type) && !surveyed.ContainsKey(type))
                surveyed[type] = Load(type);
        }
    }

    public void WriteChanges()
    {
        foreach (var (attribute, value, original) in loaded.Values)
        {
            string json = Json.Write(value);
            if (json != original)
            {
                save.Execute(
                    "INSERT OR REPLACE INTO documents VALUES ($1, $2, $3, $4)",
                    owner, attribute.Kind, json, attribute.SurvivesReset);
            }
        }
    }

    public void EraseProgress()
    {
        WriteChanges();
        loaded.Clear();
        surveyed.Clear();
        save.Execute("DELETE FROM documents WHERE owner = $1 AND NOT survives_reset", owner);
    }

    private object Get(Type type)
    {
        if (!loaded.TryGetValue(type, out var document))
            loaded[type] = document = surveyed.Remove(type, out var sound) ? sound : Load(type);

        return document.Value;
    }

    private Loaded Load(Type type)
    {
        var attribute = type.GetCustomAttribute<DocumentAttribute>()
            ?? throw new InvalidOperationException($"{type.Name} is not marked as a document.");
        string? json = save.QueryText(
            "SELECT json FROM documents WHERE owner = $1 AND kind = $2", owner, attribute.Kind);

        try
        {
            var value = json is null ? Activator.CreateInstance(type, nonPublic: true)! : MissingMembers.Read(json, type);
            if (json is not null && NullCheck.Find(value) is { } place)
                throw new JsonSerializationException($"There is a null at '{place}', which its type does not allow.");

            return new(attribute, value, json ?? Json.Write(value));
        }
        catch (JsonException error)
        {
            throw new DamagedRecord(save.Path, owner, attribute.Kind, error);
        }
    }

    private sealed record Loaded(DocumentAttribute Attribute, object Value, string Original);
}
