/*
 * Builds the highlighter's nodes and stores them in the fields that its other half moves and
 * shows. The pointer stands beside the dimmed group, not inside it, so that a step can show it
 * while nothing is dimmed.
 */
namespace Vrel.Tutorial;

public sealed partial class Highlighter
{
    // What the frame's hand needs beside the frame.
    private const float HandRoom = 110;

    /// <summary>
    /// About (0.33, 0.98) of the picture. As the pivot, it stays in place when the hand is turned
    /// or scaled.
    /// </summary>
    private static readonly Vector2 Fingertip = new(42 / 128f, 1 - 3 / 160f);

    /// <summary>
    /// Mirrored by SetFrameOnTarget when the right edge of the screen leaves too little room.
    /// </summary>
    private Node? frameHand;

    public static Node Build(out Highlighter view)
    {
        // Created before its nodes, since the Ref calls write into it. With a frameWidth of 12, an
        // element 100 wide gets a frame of 124 at scale 1.
        view = new Highlighter { useFrame = true, frameWidth = 12 };
        var frame = Group("Frame",
            Picture("kit/focus-frame").Fill(-20).Set<Image>(image => image.Mode = ImageMode.Stretch)
                .With(new Sway { Swell = 0.015f, Period = 0.9f }),
            Group("FrameHand", Hand("Hand").Rotated(50).Scaled(0.8f).Pinned(new(0.86f, 0.36f)))
                .Ref(out view.frameHand));
        // The hand is drawn pointing up, so the half turn makes an unrotated pointer point down,
        // as SetPointerOnTarget expects.
        return Group("Highlighter",
            Group("Dimmed",
                Shade(Palette.Scrim).Faded(0.35f).Blocking().Sorted(Layers.TutorialFade),
                frame.Sized(0).Ref(out view.frame))
                .Hidden().Ref(out view.fadedBackground),
            Point("Pointer", Hand("Hand").Rotated(180)).Hidden().Ref(out view.pointer))
            .With(view);
    }

    /// <summary>A hand that keeps tapping upwards at the node's position.</summary>
    private static Node Hand(string name) => Point(name,
        Picture("kit/pointer-hand").Do(hand => hand.Pivot = Fingertip).Moved(0, -12)
            .With(new Sway { Shift = new(0, 12), Period = 0.9f }));
}
