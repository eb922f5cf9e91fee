/*
 * Fills in the chapter's name and number each time the screen is enabled, and closes the way to a
 * fight once the story is completed. The fields it writes to are set by Build.
 */
namespace Vrel.Campaign;

/// <summary>The main story's screen: the chapter's map over the road, where the party waits to fight.</summary>
public sealed partial class ChapterMapScreen : UI_SimpleView
{
    public ChapterMapChanger map = null!;
    public RoadImageChanger road = null!;

    [Inject] private readonly ILocalizationService localization = null!;
    private Label chapterNumber = null!;
    private Label chapterName = null!;
    private Button fightButton = null!;

    public void Show() => Node.Active = true;

    public override void OpenView() => Show();

    public override void Back()
    {
        // Set before the base call, so that the choice is in place when the base goes back.
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        base.Back();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var story = PlayFabData.MainStory;
        var isOver = story.chapterStatus == ChaptersCollectionStatus.Completed;
        // The tooltip starts the level too, so it has to go along with the button.
        fightButton.Interactable = map.showLevelTooltip = !isOver;
        chapterName.Text = localization.Item("Chapters", story.current_chapter, story.currentChapterData.Name);
        chapterNumber.Text = isOver
            ? localization.Item("Campaign", "story_over")
            : $"{localization.Item("Chapters", "chapter_label")} {StoryLevelId.Parse(story.current_level).Chapter}";
    }
}
