using static Vrel.Campaign.JourneyModeView;

namespace Vrel.Campaign;

/// <summary>The card of one journey. It lists only the levels that lie ahead.</summary>
public sealed partial class JourneyView : WeekDayCard
{
    private const int DaysInWeek = 7;
    private const int ItemWidth = 550;
    private const int ItemHeight = 160;

    private RecyclingList Scroll = null!;
    private Node allDone = null!;
    private CollectionIdlePanel idlePanel = null!;
    private JourneyModeChapterData chapterData = new("", new(), isOpen: false);
    private Level[] chapterLevels = [];

    /// <summary>The index, within the collection, of the first listed level.</summary>
    private int m_level;

    protected override ChaptersProgression Progression => chapterData.progression;

    protected override bool IsOpen => chapterData.isOpen;

    public string GetJourneyId() => chapterData.journeyId;

    public ChaptersProgression GetChaptersProgression() => Progression;

    public void SetData(JourneyModeChapterData data)
    {
        chapterData = data;
        imgChallenge.Sprite = Assets_ReferencesManager.Instance.GetJourneySprite(data.journeyId);
        ShowDays(day => $"{day}");
        timerPanel.Active = !data.isOpen || data.weekDays.Length < DaysInWeek;
        ShowTitle("Journey", data.journeyId);
        idlePanel.SetData(data.journeyId);
        LoadChapterLevels();
    }

    public void LoadChapterLevels()
    {
        Clear();
        chapterLevels = Progression.currentChapterData.levels;
        FilterCompletedChapterLevels();
        SetupInfiniteScroll();
        allDone.Active = IsCompleted;

        var levelCount = Progression.collectionLevelsCount;
        ShowProgress($"{(IsCompleted ? levelCount : Progression.currentLevelIndex)}/{levelCount}");
    }

    public void Clear()
    {
        (chapterLevels, m_level) = ([], 0);
        SetupInfiniteScroll();
    }

    public void FilterCompletedChapterLevels()
    {
        var passed = IsCompleted
            ? chapterLevels.Length
            : Math.Clamp(Progression.currentLevelIndex - m_level, 0, chapterLevels.Length);
        chapterLevels = chapterLevels[passed..];
        m_level += passed;
    }

    public void SetupInfiniteScroll() =>
        Scroll.Show(chapterLevels.Length, index => new(OnWidthItem(index), OnHeightItem(index)), OnFillItem);

    public void OnFillItem(int index, Node item) =>
        item.Require<EventLevelView>().SetData(Progression, chapterLevels[index], index + m_level);

    public int OnHeightItem(int index) => ItemHeight;

    public int OnWidthItem(int index) => ItemWidth;

    public override void LoadBattle()
    {
        PlayFabData.SelectJourneyMode(chapterData.journeyId);
        ModeScreens.GoToParty(LoadThisScreen.JOURNEY);
    }

    protected override void CloseForToday() => SetData(chapterData with { isOpen = false });
}
