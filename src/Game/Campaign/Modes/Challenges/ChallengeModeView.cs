/*
 * Lists the challenge collections as cards, with a countdown to the daily reset. Show activates
 * the screen and then reads the progressions, sorts them and fills the cards, in that order, each
 * step working on the list left by the one before. Cards are kept between visits and matched by
 * challenge id, so opening the screen again updates them instead of adding more.
 */
namespace Vrel.Campaign;

/// <summary>The challenges screen: today's first, then those of other days.</summary>
public sealed partial class ChallengeModeView : UI_View
{
    public const string challenge_mode = GameModes.Challenge;

    private readonly Template<ChallengeView> challengePrefab = new(ChallengeView.Build);
    private readonly List<ChallengeView> challengeModeChapterViews = [];
    private readonly SecondTicker ticker = new();

    private Node canvas = null!;
    private Node challengesContainer = null!;
    private Label countdown = null!;
    private List<ChallengeModeChapterData> challengeModeChapters = [];

    /// <summary>Seconds until the daily reset.</summary>
    public float Timer => UserLoginData.TimeForDailyReset;

    public static bool IsChallengeOpenToday(ChaptersProgression cP) => cP.IsOpenOn(Clock.UtcNow);

    /// <summary>
    /// Compares b with a, and true ranks above false, so open challenges come first.
    /// </summary>
    public static int SortByAvailability(ChallengeModeChapterData a, ChallengeModeChapterData b) =>
        b.isOpen.CompareTo(a.isOpen);

    public void Show()
    {
        // Records this screen as the one to open; Hide sets it back to home.
        LoadThisScreen.screenToOpen = LoadThisScreen.CHALLENGE;
        canvas.Active = true;
        Open();
        LoadChallengeModeChapters();
        SortChapters();
        LoadChaptersViews();
    }

    public void Hide()
    {
        Close();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        canvas.Active = false;
    }

    public override void Back() => Hide();

    /// <summary>
    /// Builds the list anew, and a missing challenge mode gives an empty one. Whether a challenge
    /// is open is worked out here, so the flag holds for the moment of loading.
    /// </summary>
    public void LoadChallengeModeChapters() => challengeModeChapters =
    [
        .. from entry in PlayFabData.chaptersProgression.GetValueOrDefault(challenge_mode) ?? []
           select new ChallengeModeChapterData(entry.Key, entry.Value, IsChallengeOpenToday(entry.Value)),
    ];

    /// <summary>
    /// The sort is stable, so challenges that are equally open keep the order in which they were
    /// loaded.
    /// </summary>
    public void SortChapters() => challengeModeChapters =
        [.. challengeModeChapters.Order(Comparer<ChallengeModeChapterData>.Create(SortByAvailability))];

    public void LoadChaptersViews()
    {
        foreach (var data in challengeModeChapters)
        {
            // A card is found by the id in the data it was last given, so a new card must get its
            // data before the next search; CreateChapterView sees to that.
            if (challengeModeChapterViews.Find(card => card.GetChallengeID() == data.challengeID) is { } card)
            {
                SetEventViewDataByCollection(card, data);
            }
            else
            {
                challengeModeChapterViews.Add(CreateChapterView(data));
            }
        }
    }

    public ChallengeView CreateChapterView(ChallengeModeChapterData data)
    {
        var card = challengePrefab.Instantiate(challengesContainer);
        SetEventViewDataByCollection(card, data);
        return card;
    }

    public void SetEventViewDataByCollection(ChallengeView card, ChallengeModeChapterData data) => card.SetData(data);

    protected override void OnUpdate()
    {
        // The ticker remembers each second it is asked about, so it comes last and is asked only
        // when the text will really be written.
        if (UserLoginData.IsDailyResetTimerReady && Timer > 0 && ticker.Moved(Timer))
        {
            countdown.Text = Timer.ToTimeLeftString();
        }
    }

    public sealed record ChallengeModeChapterData(string challengeID, ChaptersProgression progression, bool isOpen);
}
