namespace Vrel.Combat;

/// <summary>All the art of a fighter's body, which is sorted, faded and hidden as one.</summary>
public sealed class CharacterIA_Vehicle : Component
{
    private (Canvas Canvas, int Order)[] rendererOrders = [];
    private int raisedBy;

    /// <summary>Added to every order, so that a fighter nearer the viewer covers one further away.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            SetSortingOrder(raisedBy);
        }
    }

    public void DiscoverRenderers() => rendererOrders =
        [.. Node.FindAll<Canvas>(includeInactive: true).Select(canvas => (canvas, canvas.SortingOrder))];

    public void SetSortingOrder(int order)
    {
        raisedBy = order;
        foreach (var (canvas, ownOrder) in rendererOrders)
        {
            canvas.SortingOrder = order + ownOrder + Depth;
        }
    }

    public void SetDefaultOrder() => SetSortingOrder(0);

    public void SetAlpha(float value) => Node.Alpha = value;

    public void DisableRenderers() => Node.Active = false;

    protected override void OnCreate() => DiscoverRenderers();
}
