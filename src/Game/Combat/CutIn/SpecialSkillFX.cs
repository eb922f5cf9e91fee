/*
 * Drives a cut-in's bars, camera and background layers, each by a method that can be called alone.
 * The bars, layers and canvas must be assigned before the methods that use them run. Bars move
 * relative to where they stand, layers turn back to 0, and the camera returns to the size it had
 * when its zoom began.
 */
using System.Collections;

namespace Vrel.Combat;

/// <summary>The cinematic moves of a cut-in. Each starts its animation and returns at once.</summary>
public sealed class SpecialSkillFX : Component
{
    public const float BAR_MOVE = 100;

    private const float DEFAULT_TWEEN_LENGTH = 0.35f;
    private const float DEFAULT_DELAY = 1.3f;
    private const float ZoomBy = 2;
    private const float TiltDegrees = 15;
    private const float TiltSeconds = 0.9f;

    internal Canvas fxCanvas = null!;
    internal Node TopBar = null!;
    internal Node BottomBar = null!;
    internal Node LayerHolder = null!;

    public void LaunchSpecialSkillFXAsync()
    {
        MoveBars();
        Zoom();
    }

    /// <summary>
    /// Starts the way in and the way back together. The way back is delayed by 1.3 s, longer than
    /// the 0.35 s way in, so a bar has arrived before it turns.
    /// </summary>
    public void MoveBars()
    {
        MoveBy(TopBar, -BAR_MOVE);
        MoveBy(TopBar, BAR_MOVE).Delayed(DEFAULT_DELAY);
        MoveBy(BottomBar, BAR_MOVE);
        MoveBy(BottomBar, -BAR_MOVE).Delayed(DEFAULT_DELAY);
    }

    public void Zoom()
    {
        if (Camera.Main is { } camera)
        {
            // On the camera, which must find its way back even when the cut-in is hidden first.
            camera.StartRoutine(ZoomInAndOut(camera));
        }
    }

    /// <summary>
    /// The flag only picks the direction of the tilt. A layer's sequence takes 0.05 + 0.35 + 0.9 +
    /// 0.35 = 1.65 s.
    /// </summary>
    public void BackgroundRotation(bool attackEnemy)
    {
        foreach (var layer in LayerHolder.Children)
        {
            new Sequence(layer)
                .ThenWait(0.05f)
                .Then(layer.RotateTo(attackEnemy ? -TiltDegrees : TiltDegrees, DEFAULT_TWEEN_LENGTH))
                .ThenWait(TiltSeconds)
                .Then(layer.RotateTo(0, DEFAULT_TWEEN_LENGTH));
        }

        // Normalizing keeps the random direction but fixes the strength at 0.25.
        Camera.Main?.Node.PunchPosition(Vector2.Normalize(Rng.InsideUnitCircle) * 0.25f, TiltSeconds).Delayed(0.4f);
    }

    public void HideCanvas()
    {
        StartRoutine(HideLater());

        IEnumerator HideLater()
        {
            yield return Wait.RealSeconds(1.4f);
            fxCanvas.Node.Active = false;
        }
    }

    // By differences, so that the bars of two cut-ins that overlap still end where they began.
    private static Tween MoveBy(Node bar, float distance)
    {
        // What this tween has added so far: values of 0, 40 and 100 add 0, 40 and 60.
        var moved = 0f;
        return Tween.To(bar, 0, distance, DEFAULT_TWEEN_LENGTH, now =>
        {
            bar.Position += new Vector2(0, now - moved);
            moved = now;
        });
    }

    /// <summary>
    /// A smaller orthographic size enlarges the picture, so a size of 8 goes to 6 and back.
    /// Resizing follows Time.Delta, the hold real seconds.
    /// </summary>
    private static IEnumerator ZoomInAndOut(Camera camera)
    {
        var size = camera.OrthographicSize;
        yield return Resize(size, size - ZoomBy);
        yield return Wait.RealSeconds(DEFAULT_DELAY);
        yield return Resize(size - ZoomBy, size);

        IEnumerator Resize(float from, float to)
        {
            for (var t = 0f; t <= DEFAULT_TWEEN_LENGTH; t += Time.Delta)
            {
                camera.OrthographicSize = float.Lerp(from, to, t / DEFAULT_TWEEN_LENGTH);
                yield return null;
            }

            // Frames rarely land exactly on the full length, so the target is set outright.
            camera.OrthographicSize = to;
        }
    }
}
