namespace Vrel.Campaign;

public sealed partial class GirlsMode_View
{
    private const int AllFilter = 0;
    private const int AvailableFilter = 1;
    private const int BlockedFilter = 2;
    private const int CompletedFilter = 3;

    private readonly LocalizableItem filterFormatLocalizableItem = TextItem("filter_format");
    private readonly LocalizableItem filterAllLocalizableItem = TextItem("filter_all");
    private readonly LocalizableItem filterAvailableLocalizableItem = TextItem("filter_available");
    private readonly LocalizableItem filterBlockedLocalizableItem = TextItem("filter_blocked");
    private readonly LocalizableItem filterCompletedLocalizableItem = TextItem("filter_completed");

    private Label panelInfo = null!;
    private Node noStories = null!;
    private ToggleButton btn_filterAll = null!;
    private ToggleButton btn_filterAvailable = null!;
    private ToggleButton btn_filterBlocked = null!;
    private ToggleButton btn_filterCompleted = null!;
    private bool filterAll = true;
    private bool filterAvailable;
    private bool filterBlocked;
    private bool filterCompleted;

    /// <param name="filter">0 all, 1 available, 2 blocked, 3 completed.</param>
    public void FilterThis(int filter)
    {
        ResetFilters();
        switch (filter)
        {
            case AllFilter:
                Choose(out filterAll, btn_filterAll, filterAllLocalizableItem);
                break;
            case AvailableFilter:
                Choose(out filterAvailable, btn_filterAvailable, filterAvailableLocalizableItem);
                break;
            case BlockedFilter:
                Choose(out filterBlocked, btn_filterBlocked, filterBlockedLocalizableItem);
                break;
            case CompletedFilter:
                Choose(out filterCompleted, btn_filterCompleted, filterCompletedLocalizableItem);
                break;
        }

        ShowByFilter();

        void Choose(out bool flag, ToggleButton button, LocalizableItem name)
        {
            flag = true;
            SetChosen(button, true);
            UpdatePanelInfoText(name, hasFormat: filter != AllFilter);
        }
    }

    public void ResetFilters()
    {
        filterAll = filterAvailable = filterBlocked = filterCompleted = false;
        foreach (var button in new[] { btn_filterAll, btn_filterAvailable, btn_filterBlocked, btn_filterCompleted })
        {
            SetChosen(button, false);
        }
    }

    public void ShowByFilter()
    {
        foreach (var card in girlsModeChapterViews)
        {
            card.Node.Active = filterAll || card.GetChaptersProgression().chapterStatus switch
            {
                ChaptersCollectionStatus.Unlocked => filterAvailable,
                ChaptersCollectionStatus.Locked => filterBlocked,
                _ => filterCompleted,
            };
        }

        noStories.Active = !girlsModeChapterViews.Exists(card => card.Node.Active);
    }

    public void UpdatePanelInfoText(LocalizableItem item, bool hasFormat) => panelInfo.Text =
        hasFormat ? string.Format(filterFormatLocalizableItem.CurrentText, item.CurrentText) : item.CurrentText;

    private static LocalizableItem TextItem(string itemId) => new() { GroupId = Texts, ItemId = itemId };

    private static void SetChosen(ToggleButton button, bool chosen)
    {
        button.SetUI(chosen);
        button.myButton.Interactable = !chosen;
    }
}
