/*
 * Carries why no window opened; DesktopGame.Run prints it without an alert box.
 */
namespace Vrel.Desktop;

internal sealed class DisplayException(string? reason) : Exception($"no window could be opened ({reason}).");
