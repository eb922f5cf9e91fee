namespace Vrel.Combat;

/// <summary>The spots of one column's cells on the screen, by row.</summary>
public sealed record FormationViewColumn(Node[] positions);
