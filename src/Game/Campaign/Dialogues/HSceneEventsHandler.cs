namespace Vrel.Campaign;

/// <summary>Reports the taps on a story scene.</summary>
public sealed class HSceneEventsHandler : Component, IPressHandler
{
    public delegate void HSceneAction();

    public static event HSceneAction? OnClick;

    public static void HSceneClick() => OnClick?.Invoke();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => HSceneClick();
}
