namespace Vrel.Tutorial;

/// <summary>Keeps the guide on the side of the screen away from what is highlighted, and facing it.</summary>
public sealed class GuideStand(Highlighter highlighter, Node figure) : Component
{
    private const float Margin = 36;

    public void Stand(bool onRight)
    {
        var side = onRight ? 1 : -1;
        Node.Position = new(side * ((Stage.Width - Node.Size.X) / 2 - Margin), 0);
        figure.Scale = new(-side, 1);
    }

    protected override void OnLateUpdate()
    {
        if (highlighter.highlightedObject is { IsActiveInScene: true, IsDestroyed: false } target)
        {
            Stand(onRight: target.GlobalRect.Center.X < 0);
        }
    }
}
