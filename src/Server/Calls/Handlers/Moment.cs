namespace Vrel.Server;

internal enum Moment
{
    /// <summary>The player starts, or starts afresh.</summary>
    SetUp,

    /// <summary>Right after set-up, and before the first call of each later day: once, however long the absence.</summary>
    NewDay,

    /// <summary>A playtest asks for a player who is far into the game.</summary>
    Veteran,
}
