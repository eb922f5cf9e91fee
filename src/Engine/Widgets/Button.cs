namespace Vrel.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// Makes its node pressable. How each state looks is up to whoever listens to <see cref="StateChanged"/>.
/// </summary>
public sealed class Button : Component, IPressHandler
{
    private bool hovered;
    private bool pressed;

    public event Action<ButtonState>? StateChanged;

    public Listeners Clicked { get; } = new();

    /// <summary>While false the button still stops the pointer, but does not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ButtonState State { get; private set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Set(ref pressed, true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Set(ref pressed, false);

    void IPressHandler.OnHover(bool over) => Set(ref hovered, over);

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable && IsRunning)
        {
            Clicked.Invoke();
        }
    }

    protected override void OnDisable()
    {
        hovered = pressed = false;
        RefreshState();
    }

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    private void RefreshState()
    {
        var state = !Interactable ? ButtonState.Disabled
            : pressed ? ButtonState.Pressed
            : hovered ? ButtonState.Hovered
            : ButtonState.Normal;
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
