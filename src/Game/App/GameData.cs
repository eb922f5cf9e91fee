using Newtonsoft.Json;

namespace Vrel.App;

/// <summary>Reads the files of content/data that the client needs for itself, without asking the server.</summary>
public static class GameData
{
    private static readonly JsonSerializerSettings Strict =
        new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <param name="file">Relative to the data folder: "heroes/pip.json".</param>
    /// <exception cref="InvalidDataException">The file is missing, malformed or has an unknown key.</exception>
    public static T Read<T>(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(PathOf(file)), Strict)
                ?? throw new JsonSerializationException("The file is empty.");
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            throw new InvalidDataException($"data/{file}: {exception.Message}", exception);
        }
    }

    /// <summary>Every file of a folder, in name order.</summary>
    public static List<T> ReadAll<T>(string folder) =>
    [
        .. Directory.GetFiles(PathOf(folder), "*.json")
            .Order(StringComparer.Ordinal)
            .Select(path => Read<T>($"{folder}/{Path.GetFileName(path)}")),
    ];

    /// <summary>A new record of a hero or an enemy, which shares nothing with the roster.</summary>
    public static Character_data ReadCharacter(string id) => id.Split('_') switch
    {
        ["char", var name] => Read<Character_data>($"heroes/{name}.json"),
        ["enemy", var name] => Read<Character_data>($"enemies/{name}.json"),
        _ => throw new InvalidDataException($"'{id}' is not the id of a hero or an enemy."),
    };

    private static string PathOf(string name) => Path.Combine(Device.ContentFolder, "data", name);
}
