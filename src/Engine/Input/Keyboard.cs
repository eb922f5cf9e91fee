namespace Vrel.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>The keys. Escape is the game's back key; the rest go to the text field that has the focus.</summary>
public static class Keyboard
{
    private static long escapeOn = -1;

    /// <summary>Whether Escape went down in this frame, and nobody has taken it.</summary>
    public static bool EscapePressed => escapeOn == Time.Frame;

    public static InputField? Focused { get; internal set; }

    /// <summary>Claims this frame's Escape, so that one press closes one thing.</summary>
    public static bool TakeEscape()
    {
        var pressed = EscapePressed;
        escapeOn = -1;
        return pressed;
    }

    public static void Type(string text) => Stage.Post(() => Focused?.Insert(text));

    public static void Press(Key key) => Stage.Post(() =>
    {
        if (key == Key.Escape)
        {
            escapeOn = Time.Frame;
        }
        else
        {
            Focused?.Handle(key);
        }
    });

    internal static void BlurUnlessWithin(Node? pressed)
    {
        if (Focused is { } field && pressed?.IsWithin(field.Node) != true)
        {
            Focused = null;
        }
    }
}
