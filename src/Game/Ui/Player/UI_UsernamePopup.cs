namespace Vrel.Ui;

/// <summary>The name editor's window, which is ready for typing as soon as it opens.</summary>
public sealed class UI_UsernamePopup : Component
{
    public Button editButton = null!;
    public InputField inputField = null!;

    public void FocusOnDisplayName() => inputField.Focus();

    protected override void OnEnable() => FocusOnDisplayName();
}
