namespace Vrel.Server.Economy;

/// <summary>A player's level, and the experience gathered within it.</summary>
internal sealed class Experience(Player player)
{
    private readonly State state = player.State<State>();

    public int Level => state.Level;

    public int Points => state.Points;

    /// <summary>The "newPlayerData" of a reply.</summary>
    public NewPlayerData Report => new(Points, Level);

    /// <summary>
    /// Adds experience and grants the reward of each level left behind. The client credits those by itself when it
    /// sees the new level, so they must stay out of the reply's reward.
    /// </summary>
    public void Add(int points)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(points);
        var table = player.Call.Tables.PlayerLevels;
        long total = (long)state.Points + points;
        while (state.Level < table.maxLevel && total >= table.experienceNeeded[state.Level])
        {
            total -= table.experienceNeeded[state.Level];
            player.GrantGoods(table.levelUpRewards[state.Level]);
            SetLevel(state.Level + 1);
        }

        state.Points = state.Level < table.maxLevel ? (int)total : 0;
    }

    /// <summary>Puts the player at the start of a level, without its rewards.</summary>
    public void SetLevel(int level)
    {
        state.Level = level;
        state.Points = 0;
        player.SetStatistic(StatisticNames.Level, level);
    }

    internal sealed record NewPlayerData(int playerXP, int playerLevel);

    [Document("experience")]
    private sealed class State
    {
        public int Level { get; set; } = 1;

        public int Points { get; set; }
    }
}
