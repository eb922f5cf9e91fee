using System.Reflection;
using Newtonsoft.Json;

namespace Vrel.Server.Storage;

/// <summary>One owner's stored state during one call: read when first asked for, written back if it changed.</summary>
internal sealed class Documents(SaveFile save, string owner)
{
    public const string WorldOwner = "";

    private readonly Dictionary<Type, Loaded> loaded = [];

    public T Get<T>()
        where T : class, new() => (T)Get(typeof(T));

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
        save.Execute("DELETE FROM documents WHERE owner = $1 AND NOT survives_reset", owner);
    }

    private object Get(Type type)
    {
        if (!loaded.TryGetValue(type, out var document))
            loaded[type] = document = Load(type);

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
