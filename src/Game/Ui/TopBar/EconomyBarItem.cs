namespace Vrel.Ui;

/// <summary>An icon and a value in the top bar.</summary>
public abstract partial class EconomyBarItem : Component
{
    public Image icon = null!;
    public Label valueText = null!;

    public virtual void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public virtual void SetValue(int value) => valueText.Text = $"{value}";
}
