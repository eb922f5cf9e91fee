/*
 * Draws one rank's dot as an image that SetActive switches between a lit sprite at full size and
 * an unlit one at 0.8, while Build makes the icon and attaches this component to it.
 */
namespace Vrel.Characters;

/// <summary>The dot of one portrait rank.</summary>
public sealed class PortraitSelector(Image selectorImage, int rank) : Component
{
    public const float INACTIVE_SCALE = 0.8f;

    private readonly Sprite activeSprite = Assets.Sprite("kit/pip-on");
    private readonly Sprite inactiveSprite = Assets.Sprite("kit/pip-off");

    public int Rank => rank;

    public static Node Build(int rank) => Kit.Icon(out var image, 30).With(new PortraitSelector(image, rank));

    public void SetActive(bool isActive)
    {
        selectorImage.Sprite = isActive ? activeSprite : inactiveSprite;
        selectorImage.Node.Scale = new(isActive ? 1 : INACTIVE_SCALE);
    }
}
