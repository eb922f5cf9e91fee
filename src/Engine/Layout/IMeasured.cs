namespace Vrel.Engine;

/// <summary>A component whose content has a natural size, which its node can fit.</summary>
public interface IMeasured
{
    /// <param name="room">The width available, which may be infinite.</param>
    Vector2 Measure(float room);
}
