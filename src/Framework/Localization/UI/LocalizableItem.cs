namespace Helmbright.Localization.UI;

/// <summary>Only carries a text's key, for code that reads <see cref="LocalizableBase.CurrentText"/>.</summary>
public sealed class LocalizableItem : LocalizableBase
{
    protected override void OnCultureChanged()
    {
        // There is no label to rewrite.
    }
}
