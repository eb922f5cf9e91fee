namespace Vrel.Ui;

/// <summary>Writes a stat's name, in capitals, into the label on its node.</summary>
public sealed class StatText : Component
{
    public LocalizableItem item = null!;

    [Inject] private ILocalizationService localizationService = null!;

    protected override void OnStart() => Node.Require<Label>().Text =
        localizationService.Item(item.GroupId, item.ItemId).ToUpper(localizationService.CurrentCulture);
}
