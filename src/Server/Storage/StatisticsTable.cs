using System.Text;

namespace Vrel.Server.Storage;

/// <summary>The numbers that players publish. Each name is also a leaderboard.</summary>
/// <param name="isLeftOut">
/// Whether a call leaves out an account, which then takes no place on a board and whose damaged statistics are passed over.
/// </param>
internal sealed class StatisticsTable(SaveFile save, Func<string, bool>? isLeftOut = null)
{
    /// <summary>
    /// What the game writes: a whole number from 0, as each is a level, a power, a score or a count of trophies, under
    /// an account and a name in UTF-8. Any other value that another program leaves is damage to that account's
    /// statistic, never read as a number, nor its name as another name.
    /// </summary>
    public const string IsSound = $"typeof(value) = 'integer' AND value BETWEEN 0 AND 2147483647 AND {IsUtf8}";

    // The account and the name are read back as text, as a player's statistics are listed and a board's accounts.
    private const string IsUtf8 = "is_utf8(account) AND is_utf8(name)";

    public void Set(string playerId, string name, int value, DateTime now)
    {
        // One below nought would be read back as damage, and end the game of the player it belongs to.
        if (value < 0)
            throw new InvalidOperationException($"Player {playerId}'s '{name}' statistic would be stored as {value}.");

        save.Execute(
            """
            INSERT INTO statistics VALUES ($1, $2, $3, $4)
            ON CONFLICT DO UPDATE SET value = excluded.value, reached = excluded.reached WHERE value != excluded.value
            """,
            playerId, name, value, now.Ticks);
    }

    /// <exception cref="DamagedRecord">One of the player's statistics is damaged.</exception>
    public List<Statistic> Of(string playerId)
    {
        var rows = save.Query(
            $"SELECT name, {IsSound}, value, {IsUtf8} FROM statistics WHERE account = $1 ORDER BY name",
            row => (Name: row.GetString(0), IsSound: row.GetBoolean(1), Value: ValueOf(row), IsUtf8: row.GetBoolean(3)),
            playerId);
        if (rows.Find(row => !row.IsSound) is { Name: not null } damaged)
            throw Damaged(save.Path, playerId, damaged.Name, damaged.IsUtf8);

        return [.. rows.Select(row => new Statistic(row.Name, row.Value))];
    }

    /// <summary>
    /// Everyone who has the statistic, the best first. Of equals, the first to get there leads. Places are counted
    /// among the accounts that the call keeps in, so that a list, which shows only those, has no gap and a player's own
    /// place counts only those shown. One that the call leaves out holds the place it would have among them, which it
    /// shares with the next, as its own game would show it; it is there for the pay that it is owed.
    /// </summary>
    /// <exception cref="DamagedRecord">The statistic is damaged for an account that the call keeps in.</exception>
    public List<Standing> Leaderboard(string name)
    {
        var rows = save.Query(
            $"""
            SELECT account, {IsSound}, value, {IsUtf8} FROM statistics
            WHERE name = $1 AND account IN (SELECT id FROM accounts)
            ORDER BY value DESC, reached, account
            """,
            row => (
                Account: row.GetString(0), IsSound: row.GetBoolean(1), Value: ValueOf(row), IsUtf8: row.GetBoolean(3)),
            name);

        // A row of no account, as one whose account's own id another program has changed, stands nowhere: its pay
        // could be sent to nobody, and would refuse every call of every player.
        // A damaged row stands nowhere, as if its account were not on the board, once the call leaves that account out.
        // One whose account is not UTF-8 is of no account that a player has, and reads as an id of nobody, who is left
        // out as any other.
        List<Standing> standings = [];
        int counted = 0;
        foreach (var (account, isSound, value, isUtf8) in rows)
        {
            bool isOut = isLeftOut?.Invoke(account) == true;
            if (isSound)
                standings.Add(new(account, value, isOut ? counted : counted++, isOut));
            else if (!isOut)
                throw Damaged(save.Path, account, name, isUtf8);
        }

        return standings;
    }

    /// <summary>The place after the last of a board's that the call keeps in, where one who is not on it stands.</summary>
    public static int End(List<Standing> standings) => standings.Count(standing => !standing.IsLeftOut);

    /// <summary>Whether the account has the statistic, but not as a whole number that the game writes.</summary>
    public bool IsDamaged(string playerId, string name) => save.QueryText(
        $"SELECT name FROM statistics WHERE account = $1 AND name = $2 AND NOT ({IsSound})", playerId, name) is not null;

    /// <summary>Every damaged statistic of every account, found by SQLite at once.</summary>
    public IEnumerable<DamagedRecord> FindDamage() => save.Query(
        $"SELECT account, name, {IsUtf8} FROM statistics WHERE NOT ({IsSound})",
        row => Damaged(save.Path, row.GetString(0), row.GetString(1), row.GetBoolean(2)));

    /// <summary>Starts the board afresh. A damaged row is kept as it is, and its account left out until it is mended.</summary>
    public void ClearLeaderboard(string name) =>
        save.Execute($"DELETE FROM statistics WHERE name = $1 AND {IsSound}", name);

    public void Erase(string playerId) => save.Execute("DELETE FROM statistics WHERE account = $1", playerId);

    /// <summary>A statistic that is not <see cref="IsSound"/>, for the account it leaves out or the game it ends.</summary>
    /// <param name="isUtf8">Whether its account and name are UTF-8, so that it is its value that is damaged.</param>
    public static DamagedRecord Damaged(string path, string playerId, string name, bool isUtf8)
    {
        Exception problem = isUtf8
            ? new FormatException("It is not a whole number from 0 to 2147483647.")
            : new DecoderFallbackException(StoredText.Problem);
        return new(path, playerId, name, problem, "statistic");
    }

    // A damaged value is never read as a number, since reading it would fail or take it for another.
    private static int ValueOf(Microsoft.Data.Sqlite.SqliteDataReader row) => row.GetBoolean(1) ? row.GetInt32(2) : 0;

    /// <param name="Version">The week that a weekly league's trophies belong to.</param>
    internal sealed record Statistic(string Name, int Value, int Version = 0);

    /// <param name="Position">Counted from 0, among the accounts that the call keeps in.</param>
    /// <param name="IsLeftOut">Whether the call leaves the account out of every list.</param>
    internal sealed record Standing(string PlayerId, int Value, int Position, bool IsLeftOut = false);
}
