/*
 * Turns typed characters and editing keys into changes of the label's text and of the caret's
 * place. Focus, Insert, the editing keys and the Text setter go through Edit, which stores the
 * text, toggles the placeholder and keeps cursor between 0 and the text's length. OnLateUpdate
 * then draws the caret from cursor and editedAt while Keyboard.Focused is this field.
 */
namespace Vrel.Engine;

/// <summary>One line of text that the player types, shown in a left-aligned plain label.</summary>
public sealed class InputField(Label label, Node placeholder, Node caret) : Component, IPressHandler
{
    private int cursor;
    private double editedAt;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 64;

    public bool Interactable { get; set; } = true;

    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        Keyboard.Focused = this;
        Edit(Text, Text.Length);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
        {
            Focus();
        }
    }

    internal void Insert(string typed)
    {
        var face = Typeface.Of(label.Style);
        // Undrawable characters go first, so they use up no room: with 62 of 64 characters taken,
        // a paste of five drawable ones keeps two. A count of zero or less keeps none.
        var kept = new string([.. typed.Where(face.CanDraw).Take(Interactable ? MaxLength - Text.Length : 0)]);
        Edit(Text.Insert(cursor, kept), cursor + kept.Length);
    }

    internal void Handle(Key key)
    {
        switch (key)
        {
            // Has to stay the first case, so that a field that is not interactable ignores Enter
            // as well as the editing keys.
            case Key when !Interactable: break;
            case Key.Enter: Submitted?.Invoke(Text); break;
            case Key.Paste: Insert(Device.Shell?.Clipboard ?? ""); break;
            case Key.Backspace when cursor > 0: Edit(Text.Remove(cursor - 1, 1), cursor - 1); break;
            case Key.Delete when cursor < Text.Length: Edit(Text.Remove(cursor, 1), cursor); break;
            // May ask for -1 at the start; Edit clamps it to 0.
            case Key.Left: Edit(Text, cursor - 1); break;
            case Key.Right: Edit(Text, cursor + 1); break;
            case Key.Home: Edit(Text, 0); break;
            case Key.End: Edit(Text, Text.Length); break;
        }
    }

    protected override void OnLateUpdate()
    {
        // Lit for the first 0.6 of each second since the last edit, so typing or moving shows the
        // caret at once; after 1.7 seconds the remainder is 0.7 and it is hidden.
        caret.Alpha = Keyboard.Focused == this && (Time.RealNow - editedAt) % 1 < 0.6 ? 1 : 0;
        if (Keyboard.Focused == this)
        {
            var width = Text[..cursor].Sum(Typeface.Of(label.Style).Advance) * label.Style.Size * label.Shrink;
            caret.Position = new(width, 0);
        }
    }

    protected override void OnDisable() => Keyboard.Focused = Keyboard.Focused == this ? null : Keyboard.Focused;

    private void Edit(string text, int newCursor)
    {
        // Compared before the label is overwritten, because Text reads the label. A mere cursor
        // move therefore raises no Changed.
        var changed = text != Text;
        label.Text = text;
        placeholder.Active = text.Length == 0;
        cursor = Math.Clamp(newCursor, 0, text.Length);
        editedAt = Time.RealNow;
        if (changed)
        {
            Changed?.Invoke(text);
        }
    }
}
