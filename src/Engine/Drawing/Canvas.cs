namespace Vrel.Engine;

/// <summary>
/// Gives a node and all below it their own place in the one sort order, for drawing and for the pointer, and
/// frees them from the masks above. Nodes of equal order are drawn in tree order.
/// </summary>
public sealed class Canvas(int sortingOrder = 0) : Component
{
    public int SortingOrder { get; set; } = sortingOrder;

    /// <summary>While false the canvas has no effect.</summary>
    public bool OverrideSorting { get; set; } = true;
}
