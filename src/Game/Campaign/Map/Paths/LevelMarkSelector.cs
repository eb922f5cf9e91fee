/*
 * Shows a level's state through two images: the circle's sprite follows from type and selection,
 * and the check fades in or out with completion.
 */
namespace Vrel.Domain.VisualPath;

/// <summary>A level's mark on the map.</summary>
public sealed class LevelMarkSelector : Component
{
    private const float TickSeconds = 0.8f;

    public Settings settings;
    public Image checkImage = null!;

    public enum LevelType
    {
        Normal,
        Boss,
    }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            // Runs even when the value stays the same, which is how a changed Type gets painted.
            UpdateLevelSprite();
        }
    }

    /// <summary>A new type shows from the next change of selection.</summary>
    public LevelType Type { get; set; }

    public void ChangeCompletion(bool completed) => checkImage.FadeTo(completed ? 1 : 0, TickSeconds);

    public void UpdateLevelSprite() => settings.levelImage.Sprite = Type switch
    {
        LevelType.Boss => IsSelected ? settings.bossSelectedImage : settings.bossImage,
        LevelType.Normal => IsSelected ? settings.normalSelectedImage : settings.normalImage,
        _ => settings.levelImage.Sprite,
    };

    /// <summary>
    /// settings and checkImage must be assigned before this runs. The check starts out invisible,
    /// so that a passed level's tick fades in.
    /// </summary>
    protected override void OnCreate()
    {
        checkImage.Alpha = 0;
        UpdateLevelSprite();
    }

    public readonly record struct Settings(
        Sprite bossImage, Sprite bossSelectedImage, Sprite normalImage, Sprite normalSelectedImage, Image levelImage);
}
