namespace Vrel.Workbench;

/// <summary>A node that a player can see, the text it shows if any, and the middle of what shows of it.</summary>
internal sealed record Sighting(Node Node, string? Text, Vector2 Point);
