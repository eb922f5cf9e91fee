namespace Vrel.Campaign;

/// <summary>The events screen. It also keeps the home tile on the event that ends soonest.</summary>
public sealed partial class EventModeView : UI_View
{
    private const string Texts = "Events";

    [Inject] private readonly ILocalizationService localizationService = null!;

    private readonly Template<EventView> eventPrefab = new(EventView.Build);
    private readonly List<EventView> eventModeChapterViews = [];
    private readonly SecondTicker ticker = new();

    private Node canvas = null!;
    private Node eventsContainer = null!;
    private Node emptyEventsText = null!;
    private Label timer = null!;
    private Image homeEventImage = null!;
    private List<EventModeChapterData> eventModeChapters = [];
    private bool timerEnabled;
    private ChaptersProgression? closestEventData;

    private static Dictionary<string, ChaptersProgression> Events =>
        PlayFabData.chaptersProgression.GetValueOrDefault(GameModes.Event) ?? [];

    /// <summary>Playable events first, then those that end sooner, then those that are further along.</summary>
    public static int SortByAvailability(EventModeChapterData a, EventModeChapterData b)
    {
        var (first, second) = (a.Progression, b.Progression);
        var order = GetChapterEventPlayability(first, second);
        if (order == 0)
        {
            order = DateTime.Compare(first.collectionDates.playableTo, second.collectionDates.playableTo);
        }

        return order != 0 ? order : GetChapterProgressOrder(first, second);
    }

    public static int GetChapterEventPlayability(ChaptersProgression cp1, ChaptersProgression cp2)
    {
        return IsPlayable(cp2).CompareTo(IsPlayable(cp1));

        static bool IsPlayable(ChaptersProgression collection) =>
            collection.playabilityStatus == ChaptersCollectionPlayabilityStatus.Playable;
    }

    public static int GetChapterProgressOrder(ChaptersProgression cp1, ChaptersProgression cp2)
    {
        return Standing(cp2).CompareTo(Standing(cp1));

        static float Standing(ChaptersProgression collection) =>
            collection.chapterStatus == ChaptersCollectionStatus.Unlocked ? collection.Progress : -1;
    }

    public void Show()
    {
        LoadThisScreen.screenToOpen = LoadThisScreen.EVENT;
        canvas.Active = true;
        Open();
        LoadEventModeChapters();
        SortChapters();
        LoadChaptersViews();
        emptyEventsText.Active = eventModeChapterViews.Count == 0;
    }

    public void Hide()
    {
        Close();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        canvas.Active = false;
    }

    public override void Back() => Hide();

    public void GetClosestEventData()
    {
        closestEventData = Events.Values
            .Where(collection => collection.collectionDates.playableTo > Clock.UtcNow)
            .MinBy(collection => collection.collectionDates.playableTo.dateTime);
        timerEnabled = closestEventData is not null;
        if (Assets_ReferencesManager.Instance.GetEventHomeSprite(closestEventData?.current_chapter) is { } picture)
        {
            homeEventImage.Sprite = picture;
        }
    }

    public void GetTimer()
    {
        var now = Clock.UtcNow;
        if (closestEventData?.collectionDates is not { } dates || dates.playableTo <= now)
        {
            timerEnabled = false;
            timer.Text = localizationService.Item(Texts, "event_inactive");
            return;
        }

        var started = dates.playableFrom <= now;
        var secondsLeft = (started ? dates.playableTo : dates.playableFrom).SecondsFrom(now);
        if (ticker.Moved(secondsLeft))
        {
            var lead = started
                ? localizationService.Item("Home", "ends_in")
                : localizationService.Item(Texts, "event_start");
            timer.Text = $"{lead} {secondsLeft.ToTimeLeftString()}";
        }
    }

    public void LoadEventModeChapters() =>
        eventModeChapters = [.. Events.Select(entry => new EventModeChapterData(entry.Key, entry.Value))];

    public void SortChapters() =>
        eventModeChapters = [.. eventModeChapters.Order(Comparer<EventModeChapterData>.Create(SortByAvailability))];

    public void LoadChaptersViews()
    {
        var now = Clock.UtcNow;
        foreach (var data in eventModeChapters.Where(data => data.Progression.collectionDates.IsVisibleAt(now)))
        {
            if (eventModeChapterViews.Find(card => card.GetEventId() == data.EventID) is { } card)
            {
                SetEventViewDataByCollection(card, data);
            }
            else
            {
                eventModeChapterViews.Add(CreateChapterView(data));
            }
        }
    }

    public EventView CreateChapterView(EventModeChapterData data)
    {
        var card = eventPrefab.Instantiate(eventsContainer);
        SetEventViewDataByCollection(card, data);
        return card;
    }

    public void SetEventViewDataByCollection(EventView card, EventModeChapterData data) =>
        card.SetData(data.EventID, data.Progression);

    protected override void OnStart()
    {
        GetClosestEventData();
        GetTimer();
    }

    protected override void OnUpdate()
    {
        if (timerEnabled)
        {
            GetTimer();
        }
    }

    public readonly record struct EventModeChapterData(string EventID, ChaptersProgression Progression);
}
