using Microsoft.Data.Sqlite;

namespace Vrel.Tests.Server;

/// <summary>Another program at work on a save: it spoils the file itself, as a bad disk or a careless tool does.</summary>
internal static class SaveSpoiler
{
    /// <summary>Runs statements on the save, each connection closed before the next so that nothing is cached.</summary>
    public static void Execute(string save, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs one statement with values for $1, $2 and so on, a null leaving its place unbound, and answers the first value.</summary>
    public static object? Scalar(string save, string sql, params string?[] values)
    {
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
        {
            if (value is not null)
                command.Parameters.AddWithValue($"${index + 1}", value);
        }

        return command.ExecuteScalar();
    }

    /// <summary>Writes a record as it is, damaged or mended, or removes it for a null; none is a record that was not there.</summary>
    public static void Write(string save, string owner, string kind, string? json) => Scalar(
        save,
        json is null
            ? "DELETE FROM documents WHERE owner = $1 AND kind = $2"
            : "INSERT INTO documents VALUES ($1, $2, $3, 0) ON CONFLICT DO UPDATE SET json = excluded.json",
        owner,
        kind,
        json);

    /// <summary>Opens the save as a program that keeps it to itself does, until the connection is closed.</summary>
    public static SqliteConnection Hold(string save)
    {
        var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using (var exclusive = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE", connection))
            exclusive.ExecuteNonQuery();

        // The lock is taken at the first read, and kept.
        using (var read = new SqliteCommand("SELECT count(*) FROM accounts", connection))
            read.ExecuteScalar();

        return connection;
    }

    /// <summary>
    /// Leaves the leaderboard index without the row of the account's level, which only the full check finds, and
    /// which SQLite calls malformed once that row is changed.
    /// </summary>
    public static void MissIndexRow(string save, string account)
    {
        const string Index = "CREATE INDEX leaderboards ON statistics (name, value DESC, reached)";

        // While the index claims no rows, a row written is not entered in it.
        EditSchema(save, $"UPDATE sqlite_schema SET sql = '{Index} WHERE 0' WHERE name = 'leaderboards'");
        Execute(save, $"""
            DELETE FROM statistics WHERE account = '{account}' AND name = 'Level';
            INSERT INTO statistics VALUES ('{account}', 'Level', 1, 0);
            """);
        EditSchema(save, $"UPDATE sqlite_schema SET sql = '{Index}' WHERE name = 'leaderboards'");
    }

    // A new schema version makes every open connection read the schema again.
    private static void EditSchema(string save, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using var version = new SqliteCommand("PRAGMA schema_version", connection);
        long number = (long)version.ExecuteScalar()!;
        using var edit = new SqliteCommand(
            $"PRAGMA writable_schema = ON; {sql}; PRAGMA schema_version = {number + 1}; PRAGMA writable_schema = OFF",
            connection);
        edit.ExecuteNonQuery();
    }
}
