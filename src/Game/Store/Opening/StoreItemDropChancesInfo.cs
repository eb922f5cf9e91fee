/*
 * Fills one window with a chest's texts and drop slots: ShowFor sets the texts, replaces the slots
 * of the last chest, fits the list to the new number and only then shows the window.
 */
using Vrel.Domain.Windows;

namespace Vrel.Store;

/// <summary>Lists what an item can drop, and how likely each is.</summary>
public sealed partial class StoreItemDropChancesInfo : BasicWindow
{
    private readonly Template droppableTemplate = DropSlots.Template(SlotSize);

    private Label packName = null!;
    private Label description = null!;
    private Node rewardsContainer = null!;
    private ScrollView list = null!;

    [Inject] private ILocalizationService? localizationService = null;

    public void ShowFor(Chest chest)
    {
        SetInfoPopup(chest);
        ShowRewards(chest.dropTable);
        Show();
    }

    public void SetInfoPopup(Chest chest)
    {
        packName.Text = StoreTexts.Name(chest, localizationService);
        description.Text = StoreTexts.Description(chest, localizationService);
    }

    public void ShowRewards(List<ChestItem> chestItems)
    {
        Clear();
        DropSlots.Fill(rewardsContainer, droppableTemplate, chestItems);
        FitTo(chestItems.Count);
        // The same list serves one chest after another, and would otherwise open where the last
        // one was scrolled to.
        list.Offset = 0;
    }

    public void Clear() => rewardsContainer.DestroyChildren();
}
