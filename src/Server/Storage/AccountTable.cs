using Microsoft.Data.Sqlite;
using Vrel.Server.Accounts;

namespace Vrel.Server.Storage;

internal sealed class AccountTable(SaveFile save)
{
    /// <summary>
    /// What the game writes: texts in UTF-8 or nothing, times as ticks of a date, and a flag as 0 or 1. Any other value
    /// that another program leaves is damage to that account, never read as one.
    /// </summary>
    public const string IsSound = """
        typeof(name) IN ('text', 'null') AND typeof(avatar) IN ('text', 'null')
        AND typeof(ticket_hash) IN ('text', 'null') AND typeof(created) = 'integer'
        AND created BETWEEN 0 AND 3155378975999999999 AND typeof(last_login) = 'integer'
        AND last_login BETWEEN 0 AND 3155378975999999999 AND typeof(is_computer) = 'integer' AND is_computer IN (0, 1)
        AND is_utf8(id) AND is_utf8(name) AND is_utf8(name_key) AND is_utf8(avatar) AND is_utf8(ticket_hash)
        """;

    /// <exception cref="DamagedRecord">The account's row holds what the game never writes.</exception>
    public Account? Find(string id) => save.Query(
        $"SELECT *, {IsSound} AS sound FROM accounts WHERE id = $1",
        row => (long)row["sound"] == 1 ? Read(row) : throw Damaged(save.Path, id),
        id).FirstOrDefault();

    /// <summary>Every account whose row is damaged, found by SQLite at once.</summary>
    public IEnumerable<DamagedRecord> FindDamage() => save.Query(
        $"SELECT id FROM accounts WHERE NOT ({IsSound})", row => Damaged(save.Path, row.GetString(0)));

    public bool Exists(string id) => save.QueryText("SELECT id FROM accounts WHERE id = $1", id) is not null;

    /// <summary>The id of the account with this display name, in any letter case.</summary>
    public string? FindIdByName(string name) =>
        save.QueryText("SELECT id FROM accounts WHERE name_key = $1", NameKey(name));

    /// <summary>Every account's id, the oldest first.</summary>
    /// <remarks>
    /// An id that is not UTF-8 is no account's: an account's records, statistics and devices are kept under its id as
    /// the game wrote it, so nothing leads to the row, and read as text it would be another id, of nobody.
    /// </remarks>
    public List<string> AllIds() => save.Query(
        "SELECT id FROM accounts WHERE is_utf8(id) ORDER BY rowid", row => row.GetString(0));

    public void Add(Account account) =>
        save.Execute("INSERT INTO accounts VALUES ($1, $2, $3, $4, $5, $6, $7, $8)", Columns(account));

    public void Update(Account account) => save.Execute(
        """
        UPDATE accounts SET name = $2, name_key = $3, avatar = $4, ticket_hash = $5, created = $6, last_login = $7,
            is_computer = $8 WHERE id = $1
        """,
        Columns(account));

    /// <summary>An account whose row is not <see cref="IsSound"/>, for the call that leaves it out or the game it ends.</summary>
    public static DamagedRecord Damaged(string path, string playerId) => new(
        path, playerId, "account", new FormatException("It holds a value of a kind that the game never writes."));

    private static string? NameKey(string? name) => name?.ToUpperInvariant();

    private static object?[] Columns(Account account) =>
    [
        account.Id, account.DisplayName, NameKey(account.DisplayName), account.Avatar, account.TicketHash,
        account.Created.Ticks, account.LastLogin.Ticks, account.IsComputer,
    ];

    private static Account Read(SqliteDataReader row) => new()
    {
        Id = (string)row["id"],
        DisplayName = row["name"] as string,
        Avatar = row["avatar"] as string,
        TicketHash = row["ticket_hash"] as string,
        Created = new DateTime((long)row["created"], DateTimeKind.Utc),
        LastLogin = new DateTime((long)row["last_login"], DateTimeKind.Utc),
        IsComputer = (long)row["is_computer"] != 0,
    };
}
