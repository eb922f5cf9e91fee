using Newtonsoft.Json;

namespace Helmbright.Serialization;

/// <summary>A serializer that streams straight to and from local files.</summary>
public sealed class IosJsonSerializer : JsonSerializerBase
{
    /// <summary>Reads at once, so a failure is raised by the call and not by its task.</summary>
    public override Task<T> DeserializeFileAsync<T>(string path)
    {
        try
        {
            using var file = File.OpenText(path);
            using var reader = new JsonTextReader(file);
            return Task.FromResult(new JsonSerializer().Deserialize<T>(reader)!);
        }
        catch (Exception failure)
        {
            throw new IOException($"Error reading file in path {path}: {failure.Message}", failure);
        }
    }

    public override void SerializeToFile<T>(T data, string path)
    {
        try
        {
            using var file = File.CreateText(path);
            new JsonSerializer().Serialize(file, data);
        }
        catch (Exception failure)
        {
            throw new IOException($"Error writing file to {path}: {failure.Message}", failure);
        }
    }
}
