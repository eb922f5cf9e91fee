using static Vrel.Campaign.ChallengeModeView;

namespace Vrel.Campaign;

/// <summary>The card of one challenge.</summary>
public sealed class ChallengeView : WeekDayCard
{
    private const string Texts = "Challenges";

    private readonly Template<EventLevelView> challengeLevelPrefab = new(() => EventLevelView.Build(LevelHeight));
    private readonly List<EventLevelView> levelList = [];

    private Node challengeLevelsContainer = null!;
    private ChallengeModeChapterData chapterData = new("", new(), isOpen: false);

    protected override ChaptersProgression Progression => chapterData.progression;

    protected override bool IsOpen => chapterData.isOpen;

    public static Node Build()
    {
        var card = new ChallengeView();
        return card.Card(600, [LevelList(out card.challengeLevelsContainer)]);
    }

    public string GetChallengeID() => chapterData.challengeID;

    public void SetData(ChallengeModeChapterData data)
    {
        chapterData = data;
        imgChallenge.Sprite = Assets_ReferencesManager.Instance.GetChallengeSprite(data.challengeID);
        ShowDays(day => localizationService.Item(Texts, $"{day}"));
        ShowTitle(Texts, data.challengeID);
        LoadChapterLevels();
    }

    public void LoadChapterLevels()
    {
        Clear();
        ShowLevels(levelList, challengeLevelPrefab, challengeLevelsContainer);
        ShowProgress();
    }

    public void Clear()
    {
        levelList.Clear();
        challengeLevelsContainer.DestroyChildren();
    }

    public override void LoadBattle()
    {
        PlayFabData.SelectChallengeMode(chapterData.challengeID);
        ModeScreens.GoToParty(LoadThisScreen.CHALLENGE);
    }

    protected override void CloseForToday() => SetData(chapterData with { isOpen = false });
}
