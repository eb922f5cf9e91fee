namespace Vrel.Ui;

/// <summary>A button of the home screen that leads to a feature.</summary>
public sealed class HomeEntry : Component
{
    public Button button = null!;

    /// <summary>Covers a tile while its mode is closed. The other buttons have none.</summary>
    public Node? lockedLook;

    public Image? picture;

    /// <summary>A line on a tile's picture, such as the time until its mode opens.</summary>
    public Label? note;

    /// <summary>Lies behind the note for as long as that says something.</summary>
    public Image? notePlate;

    public void Opens(Action open) => button.Clicked.Wire(open);

    public void Opens(Action open, int fromLevel)
    {
        Opens(open);
        UnlockAt(fromLevel);
    }

    /// <summary>
    /// Locks it below a player level. A tile then shows its lock and that level in place of its note.
    /// </summary>
    public void UnlockAt(int level)
    {
        var gate = new UI_LockedUntil { unlockedAtLevel = level, button = button };
        if (note is not null)
        {
            var text = new LocalizableCustomStringFormat
            {
                GroupId = "Home",
                ItemId = "unlock_level",
                customData = $"{level}",
            };
            var cover = Node.Add(HomeScreen.Lock(Kit.Tag("").Tinted(Palette.Light).With(text).At(Anchor.Bottom, 0, 8)));
            // Above the cover of a closed mode: the level is what keeps the player out for longer.
            cover.SiblingIndex = lockedLook!.SiblingIndex + 1;
            gate.uiToLock = [cover];
            gate.uiToUnlock = [note.Node];
        }

        Node.Add(gate);
    }

    protected override void OnLateUpdate() => notePlate?.Enabled = note is { Node.Active: true, Text.Length: > 0 };
}
