namespace Vrel.Ui;

/// <summary>A simple screen that neither the back key nor the home button closes.</summary>
public class UI_SimpleView_BackDisabled : UI_SimpleView
{
    public override void Back()
    {
    }
}
