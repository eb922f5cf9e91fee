/*
 * Funnels text, assets and resources into the string overload of Deserialize, the one place here
 * that refuses empty input, and leaves file access to subclasses.
 */
using Newtonsoft.Json;

namespace Helmbright.Serialization;

/// <summary>What the two serializers share. They differ only in how they reach files.</summary>
public abstract class JsonSerializerBase : IJsonSerializer
{
    public abstract Task<T> DeserializeFileAsync<T>(string path);

    public T DeserializeFromResources<T>(string filePath) => Deserialize<T>(TextAsset.Load(filePath));

    public async Task<T> DeserializeFromResourcesAsync<T>(string filePath)
    {
        // Only postpones the work: the file is still read synchronously afterwards, and a failure
        // arrives through the task.
        await Task.Yield();
        return DeserializeFromResources<T>(filePath);
    }

    public T Deserialize<T>(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            // Json.NET would turn empty text into a default value and so hide a missing document.
            // The text "null" passes this check and gives null for a class.
            throw new ArgumentException("Deserialization couldn't be completed. String is null or empty.");
        }

        return JsonConvert.DeserializeObject<T>(json)!;
    }

    public T Deserialize<T>(TextAsset asset) => Deserialize<T>(asset.Text);

    public abstract void SerializeToFile<T>(T data, string path);

    public string Serialize<T>(T data) => JsonConvert.SerializeObject(data);
}
