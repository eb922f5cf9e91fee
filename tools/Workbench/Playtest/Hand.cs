namespace Vrel.Workbench;

/// <summary>Works the mouse and the keys at about a player's pace, through the same calls as the window.</summary>
internal sealed class Hand(GameSession session)
{
    // Long enough for a window to finish opening and for a backend call to come back.
    private const double Pause = 0.4;
    private const int DragFrames = 20;

    public void Press(Vector2 point, double seconds = 0.05, double pause = Pause)
    {
        Pointer.Move(point);
        Pointer.Press();
        session.Run(seconds);
        Pointer.Release();
        session.Run(pause);
    }

    /// <summary>Two whole clicks handed over at once, as some window systems read a quick double click.</summary>
    public void PressTwiceInOneFrame(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
        Pointer.Press();
        Pointer.Release();
        session.Run(Pause);
    }

    /// <summary>
    /// A click and the copy that some window managers add, read a frame later. The copy carries its original's times, as
    /// the window system gives them: a press and a release some milliseconds apart.
    /// </summary>
    public void PressTwiceAcrossFrames(Vector2 point)
    {
        var down = TimeSpan.FromSeconds(Time.RealNow);
        var up = down + TimeSpan.FromMilliseconds(4);
        Pointer.Move(point);
        Pointer.Press(down);
        Pointer.Release(up);
        session.Step();
        Pointer.Press(down);
        Pointer.Release(up);
        session.Run(Pause);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Move(from);
        Pointer.Press();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            session.Step();
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
        }

        session.Run(0.15);
        Pointer.Release();
        session.Run(Pause);
    }

    /// <param name="point">Where the pointer is.</param>
    /// <param name="notches">Positive goes further into the list.</param>
    public void Scroll(Vector2 point, float notches)
    {
        Pointer.Move(point);
        Pointer.Wheel(-notches);
        session.Run(1.5);
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        session.Run(0.05);
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        session.Run(key is Key.Escape or Key.Enter ? Pause : 0.05);
    }
}
