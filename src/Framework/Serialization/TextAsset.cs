namespace Helmbright.Serialization;

/// <summary>The whole content of a text file that ships with the game.</summary>
public sealed record TextAsset(string Text)
{
    /// <param name="resourcePath">A path under the content folder, without ".json", such as "data/settings".</param>
    public static TextAsset Load(string resourcePath) =>
        new(File.ReadAllText(Path.Combine(Device.ContentFolder, resourcePath + ".json")));
}
