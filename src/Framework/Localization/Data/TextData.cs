namespace Helmbright.Localization;

public sealed class TextData
{
    public string Id { get; set; } = "";

    /// <summary>The text by culture name. A culture may be absent, or its text empty.</summary>
    public Dictionary<string, string> Text { get; set; } = [];
}
