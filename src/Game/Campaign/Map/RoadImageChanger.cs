namespace Vrel.Campaign;

/// <summary>The strip of road along the foot of the map, which changes with the chapter.</summary>
public sealed class RoadImageChanger : Component
{
    [Inject] private readonly Road[] roadReferences = null!;
    private Image leftRoadImage = null!;
    private Image middleRoadImage = null!;
    private Image rightRoadImage = null!;
    private string? currentChapterId;

    public static Node Build()
    {
        var road = new RoadImageChanger();
        return Group("Road",
            Piece(out road.leftRoadImage).At(Anchor.Left),
            Piece(out road.rightRoadImage).At(Anchor.Right),
            Piece(out road.middleRoadImage)).Tall(360).With(road);

        // A little wider than a third, so that no seam shows at any window size.
        static Node Piece(out Image image) =>
            Picture(out image).Sized(642, 360).Set<Image>(picture => picture.Mode = ImageMode.Stretch);
    }

    public static Task LoadSpriteAsync(AssetReference<Sprite>? assetReferenceSprite) =>
        assetReferenceSprite?.LoadAsync() ?? Task.CompletedTask;

    public Task<bool> LoadChapterRoadImages()
    {
        currentChapterId = PlayFabData.CurrentChapter;
        return ChangeRoadImages();
    }

    /// <returns>True, also for a chapter without a road. A failed load fails the task.</returns>
    public async Task<bool> ChangeRoadImages()
    {
        var (id, left, middle, right) = Array.Find(roadReferences, road => road.Id == currentChapterId);
        if (id is not null)
        {
            await Task.WhenAll(LoadSpriteAsync(left), LoadSpriteAsync(middle), LoadSpriteAsync(right));
            leftRoadImage.Sprite = left?.Asset;
            middleRoadImage.Sprite = middle?.Asset;
            rightRoadImage.Sprite = right?.Asset;
        }

        return true;
    }

    protected override void OnEnable()
    {
        if (currentChapterId != PlayFabData.CurrentChapter)
        {
            LoadChapterRoadImages().Forget();
        }
    }

    public readonly record struct Road(
        string? Id,
        AssetReference<Sprite>? LeftSprite,
        AssetReference<Sprite>? MiddleSprite,
        AssetReference<Sprite>? RightSprite);
}
