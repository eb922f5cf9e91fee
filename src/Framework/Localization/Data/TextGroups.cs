namespace Helmbright.Localization;

/// <summary>The texts of one screen or feature.</summary>
public sealed class TextGroups
{
    public string Id { get; set; } = "";

    public List<TextData> Texts { get; set; } = [];
}
