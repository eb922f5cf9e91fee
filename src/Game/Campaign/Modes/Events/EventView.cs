namespace Vrel.Campaign;

/// <summary>The card of one event.</summary>
public sealed partial class EventView : CollectionCard
{
    [Inject] private readonly ICharacterAssetReferenceResolver characterAssetReferenceResolver = null!;

    private readonly Template<EventLevelView> eventLevelPrefab = new(() => EventLevelView.Build(LevelHeight));
    private readonly List<EventLevelView> levelList = [];

    private Node eventLevelsContainer = null!;
    private Node completed = null!;
    private Node uiPrefabParent = null!;
    private Node currencyPanel = null!;
    private Image currencyIcon = null!;
    private Label currencyAmount = null!;
    private CollectionIdlePanel idlePanel = null!;
    private ChaptersProgression chaptersProgression = new();
    private string eventID = "";
    private bool timerEnabled;

    protected override ChaptersProgression Progression => chaptersProgression;

    public string GetEventId() => eventID;

    public void SetData(string chaptersCollectionId, ChaptersProgression progression)
    {
        (eventID, chaptersProgression) = (chaptersCollectionId, progression);
        imgChallenge.Sprite = Assets_ReferencesManager.Instance.GetEventHomeSprite(progression.current_chapter);
        SetPortraitSprite(eventID).Forget();
        SetCurrencyData(progression);
        ShowTitle(EventTexts, eventID);
        ticker.Reset();
        GetTimer();
        completed.Active = IsCompleted;
        battleButton.Node.Active = !IsCompleted;
        idlePanel.SetData(eventID);
        LoadChapterLevels();
    }

    public void LoadChapterLevels()
    {
        ShowLevels(levelList, eventLevelPrefab, eventLevelsContainer);
        ShowProgress();
    }

    public void Clear()
    {
        levelList.Clear();
        eventLevelsContainer.DestroyChildren();
    }

    public void SetCurrencyData(ChaptersProgression progression)
    {
        currencyPanel.Active = !string.IsNullOrEmpty(progression.currencyId);
        if (currencyPanel.Active)
        {
            currencyIcon.Sprite = Assets_ReferencesManager.Instance.GetCurrencySprite(progression.currencyId);
            currencyAmount.Text = PlayFabData.currencies.GetCurrency(progression.currencyId).ToFormattedString();
        }
    }

    public async Task SetPortraitSprite(string eventId)
    {
        var reference = Assets_ReferencesManager.Instance.GetEventUITemplate(eventId);
        var template = reference is null ? null : await characterAssetReferenceResolver.Resolve(reference);
        if (!IsDestroyed)
        {
            uiPrefabParent.DestroyChildren();
            template?.Instantiate(uiPrefabParent);
        }
    }

    public void GetTimer()
    {
        var (dates, now) = (chaptersProgression.collectionDates, Clock.UtcNow);
        var started = dates.playableFrom <= now;
        var secondsLeft = (started ? dates.playableTo : dates.playableFrom).SecondsFrom(now);
        timerPanel.Active = timerEnabled = dates.playableTo > now;
        if (!timerEnabled)
        {
            ShowStatus("event_finished", isOpen: false);
        }
        else if (ticker.Moved(secondsLeft))
        {
            ShowStatus(started ? "event_active" : "event_inactive", isOpen: started);
            ShowTimeLeft(started ? "event_end" : "event_start", secondsLeft);
        }
    }

    public override void LoadBattle()
    {
        PlayFabData.SelectEventMode(eventID);
        ModeScreens.GoToParty(LoadThisScreen.EVENT);
    }

    protected override void OnEnable() => CurrenciesData.OnValuesUpdated += RefreshBalance;

    protected override void OnDisable() => CurrenciesData.OnValuesUpdated -= RefreshBalance;

    protected override void OnUpdate()
    {
        if (timerEnabled)
        {
            GetTimer();
        }
    }

    // The event's idle generator pays in its currency, with this card in sight.
    private void RefreshBalance() => SetCurrencyData(chaptersProgression);
}
