namespace Vrel.Ui;

/// <summary>Remembers which screen to open when the player comes back home.</summary>
public sealed partial class LoadThisScreen
{
    public static string? screenToOpen;
}
