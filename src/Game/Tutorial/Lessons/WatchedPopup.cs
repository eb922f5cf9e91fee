namespace Vrel.Tutorial;

/// <summary>Lets a step watch a popup as it would a screen. It is never on the view stack.</summary>
internal sealed class WatchedPopup : UI_View
{
    public static UI_View On(Node popup) => popup.Get<UI_View>() ?? popup.Add(new WatchedPopup());

    public override void Back() => Node.Require<Modal>().Close?.Invoke();
}
