namespace Vrel.Ui;

/// <summary>Makes the button on its node show another node.</summary>
public sealed class UI_Btn_LoadThis : Component
{
    public Node ui_element = null!;

    private Button btn = null!;

    public void LoadThis(Node gO) => gO.Active = true;

    protected override void OnCreate() => btn = Node.Require<Button>();

    protected override void OnStart() => btn.Clicked.Add(() => LoadThis(ui_element));
}
