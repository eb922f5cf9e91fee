namespace Vrel.Campaign;

/// <summary>The journeys screen.</summary>
public sealed partial class JourneyModeView : Component
{
    public const string journey_mode = GameModes.Journey;

    private readonly Template<JourneyView> journeyPrefab = new(JourneyView.Build);
    private readonly List<JourneyView> journeyViews = [];

    private Node journeyModePanel = null!;
    private Node journeysContainer = null!;
    private List<JourneyModeChapterData> journeyModeChapters = [];

    public static bool IsJourneyOpenToday(ChaptersProgression cP) => cP.IsOpenOn(Clock.UtcNow);

    public static int SortByAvailability(JourneyModeChapterData a, JourneyModeChapterData b) =>
        a.isOpen == b.isOpen ? SortByDaysOpen(a, b) : b.isOpen.CompareTo(a.isOpen);

    public static int SortByDaysOpen(JourneyModeChapterData a, JourneyModeChapterData b) =>
        b.weekDays.Length.CompareTo(a.weekDays.Length);

    public void Show()
    {
        LoadThisScreen.screenToOpen = LoadThisScreen.JOURNEY;
        journeyModePanel.Active = true;
        LoadJourneyModeChapters();
        SortChapters();
        LoadChaptersViews();
    }

    public void Hide()
    {
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        journeyModePanel.Active = false;
    }

    public void LoadJourneyModeChapters() => journeyModeChapters =
    [
        .. from entry in PlayFabData.chaptersProgression.GetValueOrDefault(journey_mode) ?? []
           select new JourneyModeChapterData(entry.Key, entry.Value, IsJourneyOpenToday(entry.Value)),
    ];

    public void SortChapters() => journeyModeChapters =
        [.. journeyModeChapters.Order(Comparer<JourneyModeChapterData>.Create(SortByAvailability))];

    public void LoadChaptersViews()
    {
        foreach (var data in journeyModeChapters)
        {
            if (journeyViews.Find(card => card.GetJourneyId() == data.journeyId) is { } card)
            {
                card.SetData(data);
            }
            else
            {
                journeyViews.Add(CreateChapterView(data));
            }
        }
    }

    public JourneyView CreateChapterView(JourneyModeChapterData data)
    {
        var card = journeyPrefab.Instantiate(journeysContainer);
        card.SetData(data);
        return card;
    }

    public sealed record JourneyModeChapterData(string journeyId, ChaptersProgression progression, bool isOpen)
    {
        public ChaptersCollectionDates.WeekDays[] weekDays => progression.week_days;
    }
}
