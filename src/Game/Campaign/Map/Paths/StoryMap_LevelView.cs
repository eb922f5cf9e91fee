/*
 * Shows one level as a circle with an optional boss flag, id label and content icon. SetLevelData
 * stores the level and passes the rest on to UpdateUI, which sets the images and switches the
 * parts on or off.
 */
namespace Vrel.Campaign;

/// <summary>One level of a <see cref="StoryMap_LevelsPathView"/>.</summary>
public sealed class StoryMap_LevelView : Component
{
    public const float Width = 110;

    private Image bossFlag = null!;
    private Image levelCircle = null!;
    private Node label = null!;
    private Label labelText = null!;
    private Node dialogueIcon = null!;
    private Node hSceneIcon = null!;
    /// <summary>
    /// Null until SetLevelData is called; until then UpdateUI changes nothing.
    /// </summary>
    private Level? level;

    public static Node Build() => Group<StoryMap_LevelView>("Level", view =>
    [
        Kit.Icon(out view.bossFlag, 96, "map/boss-flag").Moved(52, 76),
        Picture(out view.levelCircle).Fill(),
        Kit.Pill(Kit.Number(out view.labelText)).At(Anchor.Bottom, 0, -64).Ref(out view.label),
        Kit.Icon("icons/dialogue", 52).Ref(out view.dialogueIcon),
        Kit.Icon("icons/picture", 52).Ref(out view.hSceneIcon),
    ]).Sized(Width).At(Anchor.Left);

    public void SetLevelData(Level level, Sprite? circleSprite, bool isActiveLevel, bool isBoss)
    {
        this.level = level;
        UpdateUI(circleSprite, isActiveLevel, isBoss);
    }

    /// <summary>
    /// Keeps the circle's sprite but takes away the boss flag and the label, as neither state is
    /// stored.
    /// </summary>
    public void UpdateUI() => UpdateUI(levelCircle.Sprite, isActiveLevel: false, isBoss: false);

    public void UpdateUI(Sprite? circleSprite, bool isActiveLevel, bool isBoss)
    {
        if (level is null)
        {
            return;
        }

        levelCircle.Sprite = circleSprite;
        bossFlag.Node.Active = isBoss;
        label.Active = isActiveLevel;
        labelText.Text = level.id;
        // At most one icon shows: a level with both kinds of content gets only the picture icon.
        dialogueIcon.Active = level is { HasDialogue: true, HasHScene: false };
        hSceneIcon.Active = level.HasHScene;
    }
}
