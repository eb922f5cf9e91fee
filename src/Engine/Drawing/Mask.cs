namespace Vrel.Engine;

/// <summary>Confines the drawing and the pointer targets of a node's children to its upright rectangle.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }
}
