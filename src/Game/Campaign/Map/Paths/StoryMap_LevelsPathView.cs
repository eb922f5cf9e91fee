/*
 * Lays out the selected chapter's levels from the current one to the last as soon as the component
 * starts. Build makes an empty container anchored left, and CreatePath fills it from PlayFabData,
 * then sizes and shifts it. Nothing here clears earlier views, so a second CreatePath call would
 * add another row over the first.
 */
namespace Vrel.Campaign;

/// <summary>A path that needs no authored trail: the chapter's remaining levels in a zigzag row.</summary>
public sealed class StoryMap_LevelsPathView : Component
{
    public const int BOSS_FREQUENCY = 5;

    public float paddingLeft = 120;
    public float paddingRight = 120;
    public float distance = 70;
    public Vector2[] pathLoopedOffset = [new(0, 0), new(0, 70), new(0, 0), new(0, -70)];

    private readonly Template<StoryMap_LevelView> levelPrefab = new(StoryMap_LevelView.Build);
    private readonly Sprite circleBasicSprite = Assets.Sprite("map/mark");
    private readonly Sprite circleBossSprite = Assets.Sprite("map/mark-boss");
    private readonly Sprite circleActiveSprite = Assets.Sprite("map/mark-selected");
    private Node pathContainer = null!;

    public static Node Build() => Group<StoryMap_LevelsPathView>("LevelsPath", view =>
        [Point("Levels").Tall(360).At(Anchor.Left).Ref(out view.pathContainer)]);

    public void CreatePath()
    {
        var progression = PlayFabData.SelectedChaptersProgression;
        var levels = progression.currentChapterData.levels;
        // Turns the campaign-wide index into a place in this chapter: current 23 with a first
        // level of 20 gives 3. The chapter must have at least one level.
        var start = progression.currentLevelIndex - levels[0].levelIndex;
        var stride = StoryMap_LevelView.Width + distance;
        for (var i = start; i < levels.Length; i++)
        {
            var isActive = levels[i].id == PlayFabData.CurrentLevel;
            var isBoss = (i + 1) % BOSS_FREQUENCY == 0;
            var circle = isActive ? circleActiveSprite : isBoss ? circleBossSprite : circleBasicSprite;
            var view = levelPrefab.Instantiate(pathContainer);
            view.SetLevelData(levels[i], circle, isActive, isBoss);
            // Uses the index in the chapter, not the count of views made, so passed levels leave
            // their space empty and the zigzag keeps its phase.
            view.Node.Position += new Vector2(paddingLeft + stride * i, 0);
            view.Node.Position += pathLoopedOffset[i % pathLoopedOffset.Length];
        }

        // Brings the current level near the middle of the screen.
        var width = paddingLeft + stride * levels.Length + paddingRight;
        var scale = pathContainer.GlobalScale.X;
        // Takes the level's share of the whole width, paddings included, so it is approximate:
        // level 3 of 10 lands 72 units past its own offset.
        var x = (Stage.Width / 2 / scale - (paddingLeft + width * start / levels.Length)) * scale;
        pathContainer.Size = pathContainer.Size with { X = width };
        pathContainer.Position = pathContainer.Position with { X = x };
    }

    protected override void OnStart() => CreatePath();
}
