/*
 * Turns the given wheels a little each frame.
 */
namespace Vrel.Presentation.Characters;

/// <summary>Keeps wheels turning clockwise.</summary>
public sealed class WheelsRotation(params Node[] wheels) : Component
{
    public float degreesPerSecond = 150;

    protected override void OnUpdate()
    {
        foreach (var wheel in wheels)
        {
            // The remainder keeps the angle small: -358 less 3 is -361, stored as -1.
            wheel.Rotation = (wheel.Rotation - degreesPerSecond * Time.Delta) % 360;
        }
    }
}
