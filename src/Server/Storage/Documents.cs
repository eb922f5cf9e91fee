using System.Reflection;
using System.Text;
using Newtonsoft.Json;

namespace Vrel.Server.Storage;

/// <summary>One owner's stored state during one call: read when first asked for, written back if it changed.</summary>
internal sealed class Documents(SaveFile save, string owner, GameContent content)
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
                // A record that would not read back would end the game at its next read, so it is never stored. The
                // call's change can only have made it so from a number that the game never comes near, at the end of
                // its range, which another program left there: the record is damaged as it stands, and kept so.
                if ((StoredShape.Find(MissingMembers.Parse(json), value.GetType()) ?? Beyond(value)) is { } problem)
                {
                    var cause = new JsonSerializationException($"A number in it would come round past its end: {problem}");
                    throw new DamagedRecord(save.Path, owner, attribute.Kind, cause);
                }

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
        var (json, isUtf8) = save.Query(
            "SELECT json, is_utf8(json) FROM documents WHERE owner = $1 AND kind = $2",
            row => ((string?)row.GetString(0), row.GetBoolean(1)),
            owner,
            attribute.Kind).FirstOrDefault();
        if (json is null)
        {
            var empty = Activator.CreateInstance(type, nonPublic: true)!;
            return new(attribute, empty, Json.Write(empty));
        }

        try
        {
            // Read as text, such bytes would be other characters: a member's name one that the game does not know,
            // and so passed over, a value another value.
            if (!isUtf8)
                throw new DecoderFallbackException(StoredText.Problem);

            return new(attribute, Read(json, type), json);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Whatever keeps the game from building the record, a number past its member's range as much as text that
            // is no JSON, is damage to it: met here, at its first read, not deeper in the call as some other fault.
            throw new DamagedRecord(save.Path, owner, attribute.Kind, error);
        }
    }

    // Only a record that the game could have written is built, and only a whole one is handed on.
    private object Read(string json, Type type)
    {
        var token = MissingMembers.Parse(json);
        if (StoredShape.Find(token, type) is { } problem)
            throw new JsonSerializationException(problem);

        var value = MissingMembers.Build(token, type);
        if (NullCheck.Find(value) is { } place)
            throw new JsonSerializationException($"There is a null at '{place}', which its type does not allow.");
        if (Beyond(value) is { } beyond)
            throw new JsonSerializationException(beyond);

        return value;
    }

    private string? Beyond(object value) => value is IBoundedRecord bounded ? bounded.Beyond(content) : null;

    private sealed record Loaded(DocumentAttribute Attribute, object Value, string Original);
}
