using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vrel.Server.Storage;

/// <summary>The save's tables. Features keep their state as documents, so these rarely change.</summary>
internal static class Schema
{
    private const string Tables = """
        CREATE TABLE accounts (
            id TEXT PRIMARY KEY, name TEXT, name_key TEXT UNIQUE, avatar TEXT, ticket_hash TEXT,
            created INTEGER NOT NULL, last_login INTEGER NOT NULL, is_computer INTEGER NOT NULL);
        CREATE TABLE identities (
            provider TEXT NOT NULL, secret_hash TEXT NOT NULL, account TEXT NOT NULL REFERENCES accounts,
            PRIMARY KEY (provider, secret_hash));
        CREATE TABLE documents (
            owner TEXT NOT NULL, kind TEXT NOT NULL, json TEXT NOT NULL, survives_reset INTEGER NOT NULL,
            PRIMARY KEY (owner, kind));
        CREATE TABLE statistics (
            account TEXT NOT NULL REFERENCES accounts, name TEXT NOT NULL, value INTEGER NOT NULL,
            reached INTEGER NOT NULL, PRIMARY KEY (account, name));
        CREATE INDEX leaderboards ON statistics (name, value DESC, reached);
        PRAGMA application_id = 1450337644;
        PRAGMA user_version = 1;
        """;

    private const long ApplicationId = 1450337644; // "Vrel" in ASCII.
    private const long Version = 1;

    // What the full check puts before a fault of a page or a tree. It names no more than the file, so it is left out.
    private const string DatabaseHeading = "*** in database main ***\n";

    // SQLITE_READONLY_DIRECTORY, which the bindings do not name.
    private const int ReadOnlyFolder = raw.SQLITE_READONLY | (6 << 8);

    // The tables and columns of this version, as SQLite reports them. Read from an empty save made here, so that they
    // cannot drift from what the statements above make.
    private const string ColumnsQuery =
        "SELECT m.name, p.name FROM sqlite_schema AS m, pragma_table_info(m.name) AS p WHERE m.type = 'table'";

    private static readonly Lazy<List<(string Table, string Column)>> Columns = new(() =>
    {
        using var empty = new SqliteConnection("Data Source=:memory:");
        empty.Open();
        using (var create = new SqliteCommand(Tables, empty))
            create.ExecuteNonQuery();

        using var query = new SqliteCommand(ColumnsQuery, empty);
        using var reader = query.ExecuteReader();
        List<(string, string)> columns = [];
        while (reader.Read())
            columns.Add((reader.GetString(0), reader.GetString(1)));

        return columns;
    });

    /// <summary>Checks the file before anything is written to it, and creates the tables in a new one.</summary>
    public static void Prepare(SaveFile save)
    {
        // A file of this game without a table has lost them all, and is not made anew over what it still holds.
        bool isNew = IsEmpty(save) && Number(save, "PRAGMA application_id") == 0;
        if (!isNew)
            Verify(save);

        save.Execute("PRAGMA journal_mode = WAL");
        save.Execute("PRAGMA synchronous = FULL");
        if (isNew)
            save.Transact(() => CreateUnlessDone(save));
        else
            ProveWritable(save);
    }

    /// <summary>A table or a column of this version that the save lacks, in words, or null when it has them all.</summary>
    public static string? Missing(SaveFile save)
    {
        var found = save.Query(ColumnsQuery, row => (row.GetString(0), row.GetString(1))).ToHashSet();
        foreach (var (table, column) in Columns.Value)
        {
            if (!found.Contains((table, column)))
            {
                return found.Any(other => other.Item1 == table)
                    ? $"its '{table}' table has no '{column}' column"
                    : $"its '{table}' table is missing";
            }
        }

        return null;
    }

    // A save that SQLite finds damaged at open is never written. The full check also compares every index with its
    // table, which the quick one does not: a row missing from an index fails only the call that changes that row, and
    // then at every start. On the save of a player who has finished the story it takes about two milliseconds.
    private static void Verify(SaveFile save)
    {
        if (Number(save, "PRAGMA application_id") != ApplicationId)
            throw SaveException.Kept(save.Path, "This file is not a save of this game.");
        if (Number(save, "PRAGMA user_version") > Version)
            throw SaveException.Kept(save.Path, "This save was written by a newer version of the game.");
        if (save.QueryText("PRAGMA integrity_check(1)") is not "ok" and var problem)
            throw save.Damaged(problem?.Replace(DatabaseHeading, "") ?? "SQLite reports nothing of it");
        if (Missing(save) is { } missing)
            throw save.Damaged(missing);
    }

    // A save may open and then refuse every write: a read-only file or disk, or a header that lets this version of
    // SQLite only read it. SQLite knows of both once it has read the file, and taking the write lock does not always
    // tell, so a statement that changes nothing is tried as well.
    private static void ProveWritable(SaveFile save)
    {
        if (save.IsReadOnly)
            throw Unwritable(save.Path);

        try
        {
            // Another program, or a window in a long call, may hold the write lock. That passes like a full disk, and
            // the start does not wait for it.
            _ = save.Rehearse("DELETE FROM documents WHERE 0");
        }
        catch (SqliteException error) when (error.SqliteErrorCode == raw.SQLITE_READONLY)
        {
            throw Unwritable(save.Path, error);
        }
    }

    /// <summary>Tells what keeps a save that opened from being written.</summary>
    /// <remarks>
    /// A folder that refuses writes keeps SQLite from making the side files it needs. A file that this process may
    /// write is refused by what it holds, as a header of a later format, not by its permissions: making it writable
    /// would not help.
    /// </remarks>
    public static SaveException Unwritable(string path, SqliteException? cause = null)
    {
        if (cause?.SqliteExtendedErrorCode == ReadOnlyFolder)
            return SaveException.Unwritable(path, "its folder", cause);
        if (!SaveFile.IsWritable(path))
            return SaveException.Unwritable(path, cause: cause);

        return SaveException.Kept(path, "The save can be read but not written.", cause);
    }

    // A second window may have started at the same moment.
    private static bool CreateUnlessDone(SaveFile save)
    {
        bool isEmpty = IsEmpty(save);
        if (isEmpty)
            save.Execute(Tables);

        return isEmpty;
    }

    private static bool IsEmpty(SaveFile save) => Number(save, "SELECT count(*) FROM sqlite_schema") == 0;

    private static long Number(SaveFile save, string sql) => save.Query(sql, row => row.GetInt64(0))[0];
}
