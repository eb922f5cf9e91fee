namespace Helmbright.Serialization;

/// <summary>Turns typed records into text and back. Failures are raised, never logged.</summary>
public interface ISerializer
{
    Task<T> DeserializeFileAsync<T>(string path);

    T DeserializeFromResources<T>(string filePath);

    T Deserialize<T>(string? json);

    T Deserialize<T>(TextAsset asset);

    void SerializeToFile<T>(T data, string path);

    string Serialize<T>(T data);
}
