namespace Vrel.Store;

/// <summary>Writes "Open 10" on the label of its node.</summary>
public sealed class OpenChestButtonText(int amount) : Component
{
    [Inject] private ILocalizationService localizationService = null!;

    protected override void OnEnable() =>
        Node.Require<Label>().Text = $"{localizationService.Item(StoreTexts.Group, "chest_open")} {amount}";
}
