namespace Vrel.Leagues;

/// <summary>How far up the ladder a player may look for rivals.</summary>
public sealed class ArenaMatchmakingRules
{
    /// <summary>The first must have an end: those within it meet each other, so that first place has rivals.</summary>
    public ArenaMatchMakingRule[] rules = [];

    public sealed class ArenaMatchMakingRule
    {
        public int fromPosition;

        /// <summary>Inclusive. With -1 the rule holds for every position that no earlier rule took.</summary>
        public int toPosition;

        public int playersToShow;
    }
}
