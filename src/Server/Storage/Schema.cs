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

    /// <summary>Checks the file before anything is written to it, and creates the tables in a new one.</summary>
    public static void Prepare(SaveFile save)
    {
        bool isNew = IsEmpty(save);
        if (!isNew)
            Verify(save);

        save.Execute("PRAGMA journal_mode = WAL");
        save.Execute("PRAGMA synchronous = FULL");
        if (isNew)
            save.Transact(() => CreateUnlessDone(save));
        else
            ProveWritable(save);
    }

    private static void Verify(SaveFile save)
    {
        if (Number(save, "PRAGMA application_id") != ApplicationId)
            throw new SaveException(save.Path, "This file is not a save of this game.");
        if (Number(save, "PRAGMA user_version") > Version)
            throw new SaveException(save.Path, "This save was written by a newer version of the game.");
        if (save.QueryText("PRAGMA quick_check(1)") != "ok")
            throw new SaveException(save.Path, "This save is damaged.");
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

    // A file that this process may write is refused by what it holds, as a header of a later format, not by its
    // permissions: making it writable would not help.
    private static SaveException Unwritable(string path, Exception? cause = null)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return SaveException.Unwritable(path, cause);
        }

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
