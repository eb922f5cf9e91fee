namespace Vrel.Ui;

/// <summary>A button of the home screen that leads to a feature.</summary>
public sealed class HomeEntry : Component
{
    public Button button = null!;

    /// <summary>Covers a tile while its mode is locked. The other buttons have none.</summary>
    public Node? lockedLook;

    /// <summary>A line on a tile's picture, such as the time until its mode opens.</summary>
    public Label? note;

    public void Opens(Action open) => button.Clicked.Wire(open);
}
