namespace Vrel.Ui;

/// <summary>Keeps a shown node on the view stack for an owner that is no screen itself.</summary>
public sealed class UI_RelayView(Action back) : UI_SimpleView
{
    public override void Back()
    {
        if (IsRunning)
        {
            back();
        }
        else
        {
            Close();
        }
    }
}
