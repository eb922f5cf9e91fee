namespace Vrel.Campaign;

/// <summary>The heroes' own stories, one card each.</summary>
public sealed partial class GirlsMode_View : UI_View
{
    private const string Texts = "Story";

    [Inject] private readonly ILocalizationService localizationService = null!;
    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;

    private readonly Template<StoryView> storyPrefab = new(StoryView.Build);
    private readonly List<StoryView> girlsModeChapterViews = [];

    private Node canvas = null!;
    private Node storiesContainer = null!;
    private StoreView storeView = null!;
    private CharacterProfile charProfile = null!;
    private List<GirlsModeChapterData> girlsModeChapters = [];

    public void Show()
    {
        LoadThisScreen.screenToOpen = LoadThisScreen.GIRLS;
        canvas.Active = true;
        Open();
        LoadGirlsModeView(alreadyLoaded: girlsModeChapterViews.Count > 0);
    }

    public void Hide()
    {
        Close();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        canvas.Active = false;
    }

    public override void Back() => Hide();

    public void ReloadView() => LoadGirlsModeView(alreadyLoaded: true);

    public void LoadGirlsModeView(bool alreadyLoaded)
    {
        LoadGirlsModeChapters();
        SortChapters();
        LoadChaptersViews(alreadyLoaded);
        ShowByFilter();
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
    public void LoadChaptersViews(bool alreadyLoaded)
    {
        foreach (var (i, data) in girlsModeChapters.Index())
        {
            if (alreadyLoaded && i < girlsModeChapterViews.Count)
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
        var card = storyPrefab.Instantiate(storiesContainer);
        SetStoryViewDataByGirlCollection(card, data);
        card.SetStoreView(storeView);
        card.SetCharProfile(charProfile);
        return card;
    }

    public void SetStoryViewDataByGirlCollection(StoryView card, GirlsModeChapterData data) =>
        card.SetData(data.GirlId, data.Progression, localizationService, characterResolver);

    // The shop may have sold the fragments that a card was waiting for.
    protected override void OnCreate() => OnSetAsActiveView.Wire(ReloadView);

    protected override void OnEnable() => StoryView.OnChapterUpdate += ReloadView;

    protected override void OnStart() => FilterThis(AllFilter);

    protected override void OnDisable() => StoryView.OnChapterUpdate -= ReloadView;

    public readonly record struct GirlsModeChapterData(string GirlId, ChaptersProgression Progression);
}
