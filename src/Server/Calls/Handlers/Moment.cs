namespace Vrel.Server;

internal enum Moment
{
    /// <summary>The player starts, or starts afresh.</summary>
    SetUp,

    /// <summary>After set-up, and before the first call of a later day: once, however long the absence.</summary>
    NewDay,

    /// <summary>Before anything else that a signed-in call does: for what falls due for all players at once.</summary>
    EveryCall,

    /// <summary>A playtest asks for a player who is far into the game.</summary>
    Veteran,
}
