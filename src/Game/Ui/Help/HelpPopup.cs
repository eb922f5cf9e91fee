/*
 * Opens a help window whenever a ShowHelpPopupSignal is published. Constructor subscribes Show to
 * the bus; Show looks the topic up with TopicOf, fills in text and icon and activates the
 * container. Either close button calls Hide, and OnDestroy undoes the subscription and the click
 * handlers.
 */
namespace Vrel.Ui;

/// <summary>Explains a game mode to whoever asks on the signal bus.</summary>
public sealed partial class HelpPopup : Component
{
    private Node container = null!;
    private Label popupText = null!;
    private Image popupIcon = null!;
    private Button closeButton = null!;
    private Button backgroundCloseButton = null!;
    private LocalizableItem arenaInfo = null!;
    private LocalizableItem challengesInfo = null!;
    private LocalizableItem eventsInfo = null!;
    private LocalizableItem tournamentInfo = null!;
    private LocalizableItem draftInfo = null!;
    private LocalizableItem journeyInfo = null!;
    private LocalizableItem friendsInfo = null!;
    private LocalizableItem roadStoriesInfo = null!;
    /// <summary>
    /// Null until Constructor has run, hence the null check in OnDestroy.
    /// </summary>
    private ISignalBus? signalBus;

    [Inject]
    public void Constructor(ISignalBus signalBus)
    {
        this.signalBus = signalBus;
        signalBus.Subscribe<ShowHelpPopupSignal>(Show);
    }

    public void Show(ShowHelpPopupSignal showHelpPopupSignal)
    {
        if (TopicOf(showHelpPopupSignal.InfoType) is var (text, icon))
        {
            // The text is read at each opening, not once at creation.
            popupText.Text = text.CurrentText;
            popupIcon.Sprite = Assets.Sprite(icon);
        }

        container.Active = true;
    }

    /// <summary>
    /// Switches off just the container. The subscription stays, so the next signal can open the
    /// window again.
    /// </summary>
    public void Hide() => container.Active = false;

    protected override void OnCreate()
    {
        closeButton.Clicked.Add(Hide);
        backgroundCloseButton.Clicked.Add(Hide);
    }

    protected override void OnDestroy()
    {
        // Takes the same method that was subscribed; otherwise the bus would go on holding this
        // popup.
        signalBus?.Unsubscribe<ShowHelpPopupSignal>(Show);
        closeButton.Clicked.RemoveAll();
        backgroundCloseButton.Clicked.RemoveAll();
    }

    /// <summary>
    /// Pairs a topic with its text and icon path. The eight InfoType values each have a case, so
    /// null means a value outside the enum.
    /// </summary>
    private (LocalizableItem Text, string Icon)? TopicOf(InfoType topic) => topic switch
    {
        InfoType.Arena => (arenaInfo, "icons/arena"),
        InfoType.Challenges => (challengesInfo, "icons/swords"),
        InfoType.Events => (eventsInfo, "icons/events"),
        InfoType.Tournament => (tournamentInfo, "icons/trophy"),
        InfoType.Journey => (journeyInfo, "icons/map"),
        InfoType.Friends => (friendsInfo, "icons/friends"),
        InfoType.RoadStories => (roadStoriesInfo, "icons/book"),
        InfoType.Draft => (draftInfo, "icons/draft"),
        _ => null,
    };
}
