/*
 * Writes the title of the coming battle into the label that is handed to Build. OnStart fills it
 * once, and SetCurrentLevelLabel can be called again after the mode or level changes, since it
 * reads both anew from PlayFabData.
 */
namespace Vrel.Combat;

/// <summary>Names the battle ahead.</summary>
public sealed class UI_PartySelectionTitle : Component
{
    [Inject] private readonly ILocalizationService localizationService = null!;

    private Label title = null!;

    public static Node Build(Node label)
    {
        var view = new UI_PartySelectionTitle();
        return label.Named("LevelTitle").Ref(out view.title).With(view);
    }

    public void SetCurrentLevelLabel()
    {
        var chapter = PlayFabData.SelectedChaptersProgression.currentChapterData;
        // Only the Girls mode puts the chapter's name before the level; a mode without a case of
        // its own shows the bare level.
        title.Text = PlayFabData.CurrentGameMode switch
        {
            GameModes.Girls =>
                $"{localizationService.Item("Chapters", chapter.id, chapter.Name)} {PlayFabData.CurrentLevel}",
            GameModes.Arena => localizationService.Item("Arena", "tittle_arena"),
            GameModes.Tournament => localizationService.Item("Tournament", "tournament_tittle"),
            GameModes.Draft => localizationService.Item("Draft", "draft_title"),
            _ => PlayFabData.CurrentLevel,
        };
    }

    protected override void OnStart() => SetCurrentLevelLabel();
}
