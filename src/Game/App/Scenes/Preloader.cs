namespace Vrel.App;

/// <summary>Warms, on each visit home, what the home scene's screens will soon ask for.</summary>
public sealed partial class Preloader(ChapterMapChanger chapterMapChanger, RoadImageChanger roadImageChanger)
    : Component
{
    // Static, so that their loads are remembered from one visit to the next.
    private static readonly AssetReference<Sprite> gachaBronze = Assets.SpriteReference("chests/bronze");
    private static readonly AssetReference<Sprite> gachaSilver = Assets.SpriteReference("chests/silver");
    private static readonly AssetReference<Sprite> gachaGold = Assets.SpriteReference("chests/gold");

    [Inject] private readonly ICharacterAssetReferenceResolver characterResolver = null!;
    private readonly LayeredBattleBackgroundLoader battleBackgroundLoader = new();

    public static async Task PreloadGachaSprites()
    {
        foreach (var sprite in new[] { gachaBronze, gachaSilver, gachaGold }.Where(sprite => !sprite.IsRequested))
        {
            await sprite.LoadAsync();
        }
    }

    public void PreloadCharactersRoster() =>
        characterResolver.PreloadCharacters(PlayFabData.playerCharactersRoster).Forget();

    /// <summary>Shows a screen once the art of the story's map is ready.</summary>
    public async Task PreloadStoryMap(Node canvasToActivate)
    {
        UI_LoadingPopup.Instance.Show(blockingUI: true, locked: true);
        try
        {
            await chapterMapChanger.SetMapAsync();
            if (!IsDestroyed && await roadImageChanger.LoadChapterRoadImages() && !IsDestroyed)
            {
                // First, or it would stay up over the calls that the screen makes as it opens.
                UI_LoadingPopup.Instance.Hide(unlock: true);
                canvasToActivate.Active = true;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        UI_LoadingPopup.Instance.Hide(unlock: true);
    }

    protected override void OnStart()
    {
        PreloadTournament().Forget();
        PreloadCharactersRoster();
        PreloadGachaSprites().Forget();
        chapterMapChanger.SetMapAsync().Forget();
        roadImageChanger.LoadChapterRoadImages().Forget();
        var chapter = PlayFabData.SelectedChaptersProgression.currentChapterData;
        battleBackgroundLoader.LoadBackgroundAsync(chapter.battleBackgroundName).Forget();
    }
}
