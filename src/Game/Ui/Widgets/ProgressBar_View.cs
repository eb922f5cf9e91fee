namespace Vrel.Ui;

/// <summary>A fill bar with a text, which changes colour when it is full.</summary>
public sealed partial class ProgressBar_View : Component
{
    public Image bar = null!;
    public Label txt_bar = null!;
    public Color defaultColor = Color.White;
    public Color completeColor = Color.White;

    public void LoadProgressBar(float fillAmount, string barText)
    {
        bar.Fill = fillAmount;
        SetColor(fillAmount >= 1 ? completeColor : defaultColor);
        txt_bar.Text = barText;
    }

    public void SetColor(Color color) => bar.Color = color;
}
