namespace Helmbright.Localization.UI;

/// <summary>Keeps the label on its node showing its text in the current culture.</summary>
public sealed class LocalizableText : LocalizableBase
{
    /// <param name="text">Null for the component's own text.</param>
    public void UpdateLabel(string? text = null) => Node.Require<Label>().Text = text ?? CurrentText;

    protected override void OnCultureChanged() => UpdateLabel();
}
