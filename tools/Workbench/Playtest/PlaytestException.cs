namespace Vrel.Workbench;

/// <summary>The game did not do what the playtest asked or expected.</summary>
internal sealed class PlaytestException(string message) : Exception(message);
