namespace Vrel.Campaign;

/// <summary>The heroes' own stories, one card each.</summary>
public sealed partial class GirlsMode_View : UI_View
{
    private const string Texts = "Story";

    /// <summary>By filter code: the status that it lets through, or none for all of them.</summary>
    private static readonly (string Name, string TextItem, ChaptersCollectionStatus? Status)[] Filters =
    [
        ("All", "filter_all", null),
        ("Available", "filter_available", ChaptersCollectionStatus.Unlocked),
        ("Blocked", "filter_blocked", ChaptersCollectionStatus.Locked),
        ("Completed", "filter_completed", ChaptersCollectionStatus.Completed),
    ];

    [Inject] private readonly ILocalizationService localizationService = null!;
    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;

    private readonly Template<StoryView> storyTemplate = new(StoryView.Build);
    private readonly List<StoryView> girlsModeChapterViews = [];
    private readonly ToggleButton[] filterButtons = new ToggleButton[Filters.Length];

    private Node canvas = null!;
    private Node storiesContainer = null!;
    private Node noStories = null!;
    private Label panelInfo = null!;
    private StoreView storeView = null!;
    private CharacterProfile charProfile = null!;
    private List<GirlsModeChapterData> girlsModeChapters = [];
    private int activeFilter;

    public void Show()
    {
        LoadThisScreen.screenToOpen = LoadThisScreen.GIRLS;
        canvas.Active = true;
        Open();
        ReloadView();
    }

    public void Hide()
    {
        Close();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        canvas.Active = false;
    }

    public override void Back() => Hide();

    public void ReloadView()
    {
        LoadGirlsModeChapters();
        SortChapters();
        LoadChaptersViews();
        FilterThis(activeFilter);
    }

    public void LoadGirlsModeChapters() => girlsModeChapters =
    [
        .. from entry in PlayFabData.chaptersProgression.GetValueOrDefault(GameModes.Girls) ?? []
           where PlayFabData.GetCharacter(entry.Key) is not null
           select new GirlsModeChapterData(entry.Key, entry.Value),
    ];

    public void SortChapters() => girlsModeChapters =
        [.. girlsModeChapters.Order(Comparer<GirlsModeChapterData>.Create(SortByChapterProgression))];

    /// <summary>The cards keep their places, and each shows the story that now ranks there.</summary>
    public void LoadChaptersViews()
    {
        foreach (var (i, data) in girlsModeChapters.Index())
        {
            if (i < girlsModeChapterViews.Count)
            {
                SetStoryViewDataByGirlCollection(girlsModeChapterViews[i], data);
            }
            else
            {
                girlsModeChapterViews.Add(CreateChapterView(data));
            }
        }
    }

    public StoryView CreateChapterView(GirlsModeChapterData data)
    {
        var card = storyTemplate.Instantiate(storiesContainer);
        SetStoryViewDataByGirlCollection(card, data);
        card.SetStoreView(storeView);
        card.SetCharProfile(charProfile);
        return card;
    }

    public void SetStoryViewDataByGirlCollection(StoryView card, GirlsModeChapterData data) =>
        card.SetData(data.GirlId, data.Progression, localizationService, characterResolver);

    /// <param name="filter">0 all, 1 available, 2 blocked, 3 completed.</param>
    public void FilterThis(int filter)
    {
        ResetFilters();
        activeFilter = filter;
        filterButtons[filter].SetUI(true);
        filterButtons[filter].myButton.Interactable = false;
        UpdatePanelInfoText(Filters[filter].TextItem, hasFormat: Filters[filter].Status is not null);
        ShowByFilter();
    }

    public void ResetFilters()
    {
        foreach (var button in filterButtons)
        {
            button.SetUI(false);
            button.myButton.Interactable = true;
        }
    }

    public void ShowByFilter()
    {
        var wanted = Filters[activeFilter].Status;
        foreach (var card in girlsModeChapterViews)
        {
            card.Node.Active = wanted is null || card.GetChaptersProgression().chapterStatus == wanted;
        }

        noStories.Active = !girlsModeChapterViews.Exists(card => card.Node.Active);
    }

    public void UpdatePanelInfoText(string item, bool hasFormat)
    {
        var name = localizationService.Item(Texts, item);
        panelInfo.Text = hasFormat ? string.Format(localizationService.Item(Texts, "filter_format"), name) : name;
    }

    // The shop may have sold the fragments that a card was waiting for.
    protected override void OnCreate() => OnSetAsActiveView.Wire(ReloadView);

    protected override void OnEnable() => StoryView.OnChapterUpdate += ReloadView;

    protected override void OnDisable() => StoryView.OnChapterUpdate -= ReloadView;

    public readonly record struct GirlsModeChapterData(string GirlId, ChaptersProgression Progression);
}
