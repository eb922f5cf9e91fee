namespace Vrel.Server.Storage;

/// <summary>The numbers that players publish. Each name is also a leaderboard.</summary>
internal sealed class StatisticsTable(SaveFile save)
{
    public void Set(string playerId, string name, int value, DateTime now) => save.Execute(
        """
        INSERT INTO statistics VALUES ($1, $2, $3, $4)
        ON CONFLICT DO UPDATE SET value = excluded.value, reached = excluded.reached WHERE value != excluded.value
        """,
        playerId, name, value, now.Ticks);

    public List<Statistic> Of(string playerId) => save.Query(
        "SELECT name, value FROM statistics WHERE account = $1 ORDER BY name",
        row => new Statistic(row.GetString(0), row.GetInt32(1)),
        playerId);

    /// <summary>Everyone who has the statistic, the best first. Of equals, the first to get there leads.</summary>
    public List<Standing> Leaderboard(string name)
    {
        int position = 0;
        return save.Query(
            "SELECT account, value FROM statistics WHERE name = $1 ORDER BY value DESC, reached, account",
            row => new Standing(row.GetString(0), row.GetInt32(1), position++),
            name);
    }

    public void ClearLeaderboard(string name) => save.Execute("DELETE FROM statistics WHERE name = $1", name);

    public void Erase(string playerId) => save.Execute("DELETE FROM statistics WHERE account = $1", playerId);

    /// <param name="Version">The week that a weekly league's trophies belong to.</param>
    internal sealed record Statistic(string Name, int Value, int Version = 0);

    /// <param name="Position">Counted from 0.</param>
    internal sealed record Standing(string PlayerId, int Value, int Position);
}
