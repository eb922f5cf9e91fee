/*
 * Keeps the chapter's painting, its level marks and the tooltip in step with the player's
 * progress. Enabling runs LoadView, which lays a fresh path over the painting, waits for the
 * sprite, ticks the passed levels, selects the current one and scrolls to it. SetMapAsync fills
 * currentMap and currentLevelId, so marking and scrolling must come after it. A mark's place among
 * the path's children serves as its level index.
 */
using Vrel.Domain.VisualPath;
using Vrel.Presentation.StoryMode;

namespace Vrel.Campaign;

/// <summary>Shows the current chapter's painting and marks, and scrolls to the level that is to be played.</summary>
public sealed class ChapterMapChanger : Component
{
    private const float ScrollSeconds = 2;
    private const float TooltipFadeSeconds = 0.5f;

    public bool showLevelTooltip = true;
    public Node parentCanvas = null!;
    public Image mapImage = null!;
    public LevelTooltipView levelTooltip = null!;

    [Inject] private readonly ILogger<ChapterMapChanger> logger = null!;
    [Inject] private readonly IChapterMapLoader chapterMapLoader = null!;
    private int currentLevelId;
    private string? currentChapterId;
    private Node? levelPath;
    private Node? selectedLevelMarkTrs;
    private Map currentMap;

    private IReadOnlyList<Node> Marks => levelPath?.Children ?? [];

    /// <summary>Completes at once when another's load is under way; the image then gets its sprite later.</summary>
    public static Task LoadSpriteAsync(Image image, AssetReference<Sprite> assetReferenceSprite)
    {
        // Read before Show runs, since its LoadAsync call may itself change these flags.
        var isUnderWay = assetReferenceSprite is { IsRequested: true, IsDone: false };
        var showing = Show();
        if (!isUnderWay)
        {
            return showing;
        }

        showing.Forget();
        return Task.CompletedTask;

        async Task Show() => image.Sprite = await assetReferenceSprite.LoadAsync();
    }

    public Task SetMapAsync()
    {
        // Kept before currentMap is overwritten, to tell a change of chapter from a repeated call.
        var shownChapterId = currentMap.Id;
        currentChapterId = PlayFabData.CurrentChapter;
        currentLevelId = PlayFabData.SelectedChaptersProgression.IndexOfCurrentLevelInCurrentChapter;
        currentMap = chapterMapLoader.GetMapByChapter(currentChapterId);
        // A chapter without a map gives the default record. No path is built then, and the image
        // keeps its sprite.
        if (currentMap.Id is null)
        {
            return Task.CompletedTask;
        }

        // The preloader may come after the map has opened, and must leave its ticked path alone.
        if (levelPath is null || currentMap.Id != shownChapterId)
        {
            ClearLevelPath();
            levelPath = currentMap.Path.Instantiate(mapImage.Node);
        }

        return LoadSpriteAsync(mapImage, currentMap.Sprite);
    }

    public Task LoadMapAsync()
    {
        // With levelPath null, SetMapAsync builds a new path even for the same chapter.
        ClearLevelPath();
        return SetMapAsync();
    }

    public void ClearLevelPath()
    {
        mapImage.Node.DestroyChildren();
        levelPath = selectedLevelMarkTrs = null;
    }

    public async Task LoadView()
    {
        await LoadMapAsync();
        // The component may have been destroyed during the wait for the sprite.
        if (IsDestroyed)
        {
            return;
        }

        levelTooltip.SetText(PlayFabData.CurrentLevel);
        DeselectLevelMarks();
        SelectCurrentLevel();
        ScrollMap().Forget();
    }

    public void DeselectLevelMarks()
    {
        foreach (var (index, child) in Marks.Index())
        {
            if (child.Get<LevelMarkSelector>() is not { } mark)
            {
                logger.LogWarning("Child {0} should have a LevelMarkSelector component attached", index);
                continue;
            }

            mark.IsSelected = false;
            // With currentLevelId 3, marks 0 to 2 are ticked and the rest lose their tick.
            mark.ChangeCompletion(index < currentLevelId);
        }

        levelTooltip.Hide(0).Forget();
    }

    public void SelectCurrentLevel()
    {
        // Without a path Marks.Count is 0, so a chapter that has no map ends here too.
        if (currentLevelId < 0 || currentLevelId >= Marks.Count)
        {
            logger.LogWarning(
                "Current level id {0} is out of range. It should be between 0 and {1}",
                currentLevelId,
                Marks.Count - 1);
        }
        else if (Marks[currentLevelId].Get<LevelMarkSelector>() is { } mark)
        {
            mark.IsSelected = true;
            selectedLevelMarkTrs = mark.Node;
        }
        else
        {
            logger.LogWarning("Current level must have a LevelMarkSelector component attached");
        }
    }

    public async Task ScrollMap()
    {
        var map = mapImage.Node;
        // Leftward travel is negative, so the larger value is the shorter way, and the painting
        // stops when its right edge meets the parent's. At -100 per level, index 12 asks for
        // -1200, but a painting 2880 wide in a parent 1920 wide stops at -960.
        var x = MathF.Max(currentMap.ScrollPerLevel * currentLevelId, parentCanvas.Extent.X - map.Extent.X);
        map.KillTweens();
        if (x != map.Position.X)
        {
            await map.MoveTo(map.Position with { X = x }, ScrollSeconds).Eased(Ease.OutCubic);
        }

        // ClearLevelPath may have destroyed the mark during the scroll.
        if (selectedLevelMarkTrs is { IsDestroyed: false } mark)
        {
            levelTooltip.Node.GlobalPosition = mark.GlobalPosition + new Vector2(0, 10);
            if (showLevelTooltip)
            {
                levelTooltip.Show(TooltipFadeSeconds).Forget();
            }
        }
    }

    protected override void OnEnable() => LoadView().Forget();
}
