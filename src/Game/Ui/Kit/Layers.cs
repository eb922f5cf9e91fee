/*
 * Gives base sorting orders, where higher draws in front; a modal opening on an occupied layer
 * takes its highest order plus one: 500, then 501.
 */
namespace Vrel.Ui;

/// <summary>The sort orders of the interface, back to front.</summary>
public static class Layers
{
    public const int Screens = 200;
    public const int TopBar = 400;
    public const int Popups = 500;
    public const int FlyIns = 561;
    public const int Toasts = 2000;
    public const int TutorialFade = 32000;
    public const int TutorialHighlight = 32501;
    public const int TutorialGuide = 32600;
    public const int Loading = 32700;
    public const int Errors = 32800;
}
