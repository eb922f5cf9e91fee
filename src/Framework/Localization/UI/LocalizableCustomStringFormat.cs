using System.Globalization;

namespace Helmbright.Localization.UI;

/// <summary>Like <see cref="LocalizableText"/>, with a value in the place of the text's {0}.</summary>
public sealed class LocalizableCustomStringFormat : LocalizableBase
{
    public string customData = "";

    /// <param name="text">Written as it stands; null for the component's own text.</param>
    public void UpdateLabel(string? text = null) => Node.Require<Label>().Text = text ?? Formatted(CurrentText);

    protected override void OnCultureChanged() => UpdateLabel();

    private string Formatted(string text) =>
        text.Contains('{') && text.Contains('}') ? string.Format(CultureInfo.CurrentCulture, text, customData) : text;
}
