namespace Vrel.Ui;

/// <summary>Makes a button swell under the pointer, sink when pressed and turn grey when disabled.</summary>
public sealed class ButtonLook : Component
{
    private float appliedScale = 1;
    private Tween? motion;
    private bool dimmed;

    /// <summary>The coloured plate of a kit button. A button without one is never greyed.</summary>
    public Image? Plate { get; init; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Plate?.Sprite = PlateSprite;
        }
    }

    private Sprite PlateSprite =>
        Assets.Sprite($"kit/button-{(dimmed ? "disabled" : Tone.ToString().ToLowerInvariant())}");

    protected override void OnCreate()
    {
        var button = Node.Require<Button>();
        button.StateChanged += Show;
        Dim(button.State == ButtonState.Disabled);
    }

    private void Show(ButtonState state)
    {
        Dim(state == ButtonState.Disabled);

        // A few units either way, so that a wide card moves no more than a small button does.
        var growth = state switch { ButtonState.Hovered => 5f, ButtonState.Pressed => -9f, _ => 0f };
        var scale = 1 + growth / MathF.Max(MathF.Max(Node.Extent.X, Node.Extent.Y), 90);
        motion?.Kill();
        motion = Tween.To(Node, appliedScale, scale, 0.08f, Apply).InRealTime();
    }

    // Multiplied in, so that whatever else scales the node is left intact.
    private void Apply(float scale)
    {
        Node.Scale *= scale / appliedScale;
        appliedScale = scale;
    }

    private void Dim(bool dim)
    {
        if (Plate is null || dim == dimmed)
        {
            return;
        }

        dimmed = dim;
        Plate.Sprite = PlateSprite;
        foreach (var child in Node.Children.Where(child => !child.IgnoresLayout))
        {
            child.Alpha = dim ? 0.6f : 1;
        }
    }
}
