namespace Vrel.Ui;

/// <summary>A screen that is open for as long as its node is shown.</summary>
public class UI_SimpleView : UI_View
{
    public override void Back()
    {
        if (IsRunning)
        {
            Node.Active = false;
        }
        else
        {
            // It was hidden while it lay in the history, so no hiding is left to take it off the stack.
            Close();
        }
    }

    protected override void OnEnable() => Open();

    protected override void OnDisable() => Close();
}
