using Helmbright.Networking;

namespace Helmbright.Serialization;

/// <summary>The serializer in use. It reads files through a web request, so a path may also be a URL.</summary>
public sealed class AndroidJsonSerializer : JsonSerializerBase
{
    public override async Task<T> DeserializeFileAsync<T>(string path)
    {
        var response = await new WebRequest(path).SendAsync();
        if (response.Text is null)
        {
            throw new IOException($"Error reading file in path {path}: {response.Error}");
        }

        return Deserialize<T>(response.Text);
    }

    public override void SerializeToFile<T>(T data, string path) => File.WriteAllText(path, Serialize(data));
}
