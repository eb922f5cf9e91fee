namespace Vrel.Ui;

/// <summary>A control that acts in every frame for as long as it is held.</summary>
public abstract class UIPresser : Component, IPressHandler
{
    protected bool pressed;

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => pressed = false;

    public abstract void WhilePressed();

    protected override void OnUpdate()
    {
        if (pressed)
        {
            WhilePressed();
        }
    }

    protected override void OnDisable()
    {
        if (pressed)
        {
            pressed = false;
            OnPointerUp(default);
        }
    }
}
