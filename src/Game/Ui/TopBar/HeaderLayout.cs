namespace Vrel.Ui;

/// <summary>What the left of the top bar shows: the way back and a title, the player, or nothing.</summary>
public enum HeaderLayout
{
    Back,
    Home,
    Battle,
}
