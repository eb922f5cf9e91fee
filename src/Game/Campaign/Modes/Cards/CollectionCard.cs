/*
 * Turns a collection's progression into what its card shows. A subclass supplies Progression and
 * LoadBattle, then calls the Show methods for the title, status, time, progress and levels. Each
 * of them writes into nodes that Card has built, and most take the state from Progression anew, so
 * a card is brought up to date by calling them again.
 */
namespace Vrel.Campaign;

/// <summary>What the cards of events, challenges and journeys share: a picture, levels and the way in.</summary>
public abstract partial class CollectionCard : Component
{
    protected const string EventTexts = "Events";

    [Inject] protected readonly ILocalizationService localizationService = null!;

    /// <summary>
    /// Guards the text of timer; code that writes something else there has to call Reset, or the
    /// countdown may believe its second is still showing.
    /// </summary>
    protected readonly SecondTicker ticker = new();

    protected Image imgChallenge = null!;
    protected Label timer = null!;
    protected Node timerPanel = null!;
    protected Button battleButton = null!;

    private Label titleText = null!;
    private Label status = null!;
    private Node blocked = null!;
    private Node progressBlock = null!;
    private Image shardBar = null!;
    private Label progressText = null!;
    private Label battleText = null!;

    /// <summary>
    /// The Show methods that read this do so without a null check, so a subclass must have its data
    /// before calling them.
    /// </summary>
    protected abstract ChaptersProgression Progression { get; }

    protected bool IsCompleted => Progression.chapterStatus == ChaptersCollectionStatus.Completed;

    private bool IsLocked => Progression.chapterStatus == ChaptersCollectionStatus.Locked;

    /// <summary>
    /// Takes a fraction and rounds to whole percent: 0.456 becomes 46%.
    /// </summary>
    public static string GetShardBarText(float progress) => $"{progress * 100:F0}%";

    public abstract void LoadBattle();

    protected void ShowTitle(string textGroup, string collectionId)
    {
        Node.Name = collectionId;
        titleText.Text = localizationService.Item(textGroup, collectionId, Progression.currentChapterData.Name);
    }

    protected void ShowStatus(string item, bool isOpen)
    {
        status.Text = localizationService.Item(EventTexts, item);
        status.Color = isOpen ? Palette.Action : Palette.Muted;
        // A collection can be open today and still be locked for the player, and either reason
        // covers the picture. A completed one stays uncovered, but its battle button is off.
        blocked.Active = !isOpen || IsLocked;
        battleButton.Interactable = !blocked.Active && !IsCompleted;
    }

    protected void ShowTimeLeft(string item, double seconds) =>
        timer.Text = $"{localizationService.Item(EventTexts, item)} {seconds.ToTimeLeftString()}";

    protected void ShowProgress(string? text = null)
    {
        progressBlock.Active = !IsLocked;
        // Set before the text, which reads it back: a progress of 0.25 gives 25%, and a completed
        // collection gives 100% whatever its progress says.
        shardBar.Fill = IsCompleted ? 1 : Progression.Progress;
        progressText.Text = text ?? GetShardBarText(shardBar.Fill);
        battleText.Text = IsCompleted
            ? localizationService.Item(EventTexts, "event_complete")
            : localizationService.Item("Story", "fight");
    }

    /// <summary>Fills a list with the collection's levels, and brings the next one to its top.</summary>
    protected void ShowLevels(List<EventLevelView> items, Template<EventLevelView> template, Node container)
    {
        var levels = Progression.currentChapterData.levels;
        // Stops at the smaller of the two numbers, so a count of 5 with 3 levels in the data fills
        // 3 rows and does not run past the array.
        for (var i = 0; i < Math.Min(Progression.collectionLevelsCount, levels.Length); i++)
        {
            // Rows from an earlier call are filled again, and a new one is made only when the list
            // runs out.
            if (i == items.Count)
            {
                items.Add(template.Instantiate(container));
            }

            items[i].SetData(Progression, levels[i], i);
        }

        // With level index 3 the offset is 3 * 112 = 336, just past the three rows above it.
        container.GetAbove<ScrollView>()!.Offset = Progression.currentLevelIndex * LevelHeight;
    }
}
