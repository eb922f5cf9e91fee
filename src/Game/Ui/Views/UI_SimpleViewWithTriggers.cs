namespace Vrel.Ui;

/// <summary>A simple screen that tells its layout when it is shown and hidden.</summary>
public class UI_SimpleViewWithTriggers : UI_SimpleView
{
    public Listeners OnShownEvents { get; } = new();

    public Listeners OnHiddenEvents { get; } = new();

    protected override void OnEnable()
    {
        Open();
        OnShownEvents.Invoke();
    }

    protected override void OnDisable()
    {
        Close();
        OnHiddenEvents.Invoke();
    }
}
