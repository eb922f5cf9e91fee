namespace Vrel.Ui;

/// <summary>Opens the links in the label on its node. A link's id is its address.</summary>
public class TextLinkOpener : Component, IPressHandler
{
    private Label text = null!;

    public void OnClick(PointerEvent pointer)
    {
        if (text.LinkAt(pointer.Position) is { } address)
        {
            Device.OpenUrl(address);
        }
    }

    protected override void OnCreate() => text = Node.Require<Label>();
}
