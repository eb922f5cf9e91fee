/*
 * Builds a star from two stacked images and an animator: the trigger sends it from Idle or Lit
 * into Drop, where the upper image falls into place, and Land then hands its sprite to the lower
 * one.
 */
namespace Vrel.Ui;

public sealed partial class RankItem_UI
{
    private const float DropSeconds = 0.45f;

    /// <summary>An unlit star.</summary>
    public static Node Build(float size)
    {
        var star = new RankItem_UI
        {
            rankActive = Assets.Sprite("kit/star-filled"),
            rankInactive = Assets.Sprite("kit/star-empty"),
            rankExtended = Assets.Sprite("kit/star-extended"),
        };
        (string, string)[] exits = [(ACTIVATE_TRIGGER, "Drop")];
        var animator = new Animator(
            new("Idle") { Exits = exits, Entered = () => star.rankAnimImage.Alpha = 0 },
            new("Drop", DropSeconds) { Sample = star.Drop, Next = "Lit" },
            new("Lit") { Exits = exits, Entered = star.Land });
        return Group("Star",
            Kit.Icon(out star.rankImage, size, "kit/star-empty"),
            Kit.Icon(out star.rankAnimImage, size, "kit/star-filled")).Sized(size).With(animator).With(star);
    }

    private void Drop(float time)
    {
        // Falls from 1 to 0, faster towards the end. At half time it is 0.75, giving alpha 0.25,
        // scale 3.25 and a rotation of 105.
        var height = 1 - MathF.Pow(MathF.Min(time / DropSeconds, 1), 2);
        rankAnimImage.Alpha = 1 - height;
        rankAnimImage.Node.Scale = new(1 + 3 * height);
        rankAnimImage.Node.Rotation = 140 * height;
    }

    private void Land()
    {
        // The resting image takes over before the falling one vanishes, so the star stays lit.
        rankImage.Sprite = rankAnimImage.Sprite;
        rankAnimImage.Alpha = 0;
        Node.PunchScale(0.3f, 0.35f);
    }
}
