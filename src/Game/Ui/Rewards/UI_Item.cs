/*
 * Gives callers setters for a slot's parts, so that they need not reach into its nodes. The icon,
 * frame and main label must be assigned before their setters are used, while the background and
 * the second label are optional and their setters do nothing without them.
 */
namespace Vrel.Ui;

/// <summary>A slot with an icon and an amount.</summary>
public partial class UI_Item : Component
{
    public Image? background;
    public Image icon = null!;
    public Image frame = null!;
    public Label label = null!;
    public Label? label_2;

    public void SetLabel(string text) => label.Text = text;

    public void SetLabel_2(string text) => label_2?.Text = text;

    public Label? GetLabel_2() => label_2;

    public void SetLabelActive(bool active) => label.Node.Active = active;

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    /// <summary>No sprite hides the frame.</summary>
    public void SetFrame(Sprite? sprite)
    {
        frame.Sprite = sprite;
        frame.Node.Active = sprite is not null;
    }

    public void UseBackground(bool use) => background?.Enabled = use;

    /// <summary>
    /// Covers slots for which SetFrame has not been called: a frame without a sprite is hidden, and
    /// one that has a sprite stays as it is.
    /// </summary>
    protected override void OnStart()
    {
        if (frame.Sprite is null)
        {
            frame.Node.Active = false;
        }
    }
}
