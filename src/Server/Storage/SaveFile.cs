using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vrel.Server.Storage;

/// <summary>The SQLite file that holds every profile's progress. Several processes may share it.</summary>
internal sealed class SaveFile : IDisposable
{
    private const int BusySeconds = 5;

    // What .NET gives as the code of an IOException for EROFS, a disk mounted only to read, on Linux and macOS.
    private const int ReadOnlyDisk = 30;

    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly SqliteConnection connection;
    private volatile SaveException? damage;

    private SaveFile(string path)
    {
        Path = path;
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = System.IO.Path.GetFullPath(path),
            Pooling = false,
            DefaultTimeout = BusySeconds,
        };
        connection = new SqliteConnection(settings.ConnectionString);
    }

    public string Path { get; }

    /// <summary>What SQLite has found wrong with the file itself, after which nothing is written to it.</summary>
    public SaveException? Damage => damage;

    public static SaveFile Open(string path)
    {
        var save = new SaveFile(path);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            RefuseLoneByte(path);
            RefuseUnwritableFiles(path);
            save.connection.Open();
            StoredText.Teach(save.connection);
            Schema.Prepare(save);
            return save;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            var refusal = error is SqliteException sqlite ? save.RefusalAtOpen(sqlite) : null;
            save.Dispose();
            if (refusal is not null)
                throw refusal;

            throw HoldsSave(path)
                ? SaveException.Kept(path, $"The save cannot be opened. {error.Message}", error)
                : SaveException.Unmade(path, error);
        }
        catch
        {
            save.Dispose();
            throw;
        }
    }

    public T Transact<T>(Func<T> work)
    {
        try
        {
            // The write lock is taken up front, so that another window cannot slip in between a read and a write.
            Execute("BEGIN IMMEDIATE");
            var result = work();
            Execute("COMMIT");
            return result;
        }
        catch (SqliteException error)
        {
            // A full disk or a long lock passes; damage stays, and no retry may write over it.
            throw DamageIn(error) ?? new SaveException(
                Path, $"The save cannot be read or written. {error.Message}", error, passing: true);
        }
        finally
        {
            RollBackIfOpen();
        }
    }

    /// <summary>Names a file that SQLite finds damaged, and keeps this connection from writing it from now on.</summary>
    public SaveException Damaged(string problem, Exception? cause = null)
    {
        return damage ??= SaveException.Damaged(Path, problem, cause);
    }

    /// <summary>
    /// Runs a statement in a transaction that is then rolled back, to learn whether it could be done. Answers false,
    /// at once, when another holds the write lock.
    /// </summary>
    public bool Rehearse(string sql)
    {
        // Straight to SQLite, since the connection's commands wait out the busy timeout.
        var handle = connection.Handle!;
        try
        {
            int result = raw.sqlite3_exec(handle, "BEGIN IMMEDIATE");
            if (result == raw.SQLITE_BUSY)
                return false;
            if (result == raw.SQLITE_OK)
                result = raw.sqlite3_exec(handle, sql);

            SqliteException.ThrowExceptionForRC(result, handle);
            return true;
        }
        finally
        {
            RollBackIfOpen();
        }
    }

    /// <summary>Whether SQLite has opened the file only to read, as for a read-only file or disk.</summary>
    public bool IsReadOnly => connection.Handle is { } handle && raw.sqlite3_db_readonly(handle, "main") == 1;

    /// <summary>Runs a statement. Values are bound to $1, $2 and so on, and never enter the text.</summary>
    public void Execute(string sql, params object?[] values) => Bind(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params object?[] values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(readRow(reader));

        return rows;
    }

    /// <summary>The first column of the first row as text, or null when there is no row.</summary>
    public string? QueryText(string sql, params object?[] values) =>
        Query(sql, row => row.GetString(0), values).FirstOrDefault();

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();

        // The last connection to close copies the log of recent writes into the file. Into a damaged one, that would
        // be writing after all, so the log stays beside it as it is, unless it holds nothing and may go.
        if (damage is not null && connection.Handle is { } handle && new FileInfo(Path + "-wal") is { Exists: true, Length: > 0 })
            _ = raw.sqlite3_db_config(handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);

        connection.Dispose();
    }

    // SQLite takes a file of one byte for an empty one, and would write a new save over it. The one such file it
    // makes itself, on some disks, when it opens an empty file holds an "S", the first letter of every save.
    private static void RefuseLoneByte(string path)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length == 1 && File.ReadAllBytes(path) is not [(byte)'S'])
            throw SaveException.Kept(path, "This file is not a save of this game.");
    }

    // SQLite makes the file before it writes the first page, so a new save that a full disk stops is left empty, or
    // with the one byte above. Either holds nothing to keep.
    private static bool HoldsSave(string path)
    {
        var file = new FileInfo(path);
        return file.Exists && file.Length > 1;
    }

    // Opened by SQLite, a file that this process may not write would leave read-only side files beside it, which
    // would go on refusing the save once the player has made it writable. They cannot be removed afterwards with
    // safety, since a window that may write the save could have begun to use them in the meantime. Side files that
    // refuse writes, as another user's run leaves them, are named too: they may hold progress, so the way on is to
    // make them writable, not to start afresh. All that refuse are named at once, so that the player does not mend one
    // only to be sent back for another, as a run of another user leaves the save and both side files.
    private static void RefuseUnwritableFiles(string path)
    {
        if (!File.Exists(path))
            return;

        bool saveRefuses = !IsWritable(path);
        string[] refusing = [.. new[] { path + "-wal", path + "-shm" }
            .Where(side => File.Exists(side) && !IsWritable(side))
            .Select(side => System.IO.Path.GetFileName(side))];
        if (refusing.Length > 0)
            throw SaveException.Unwritable(path, $"{(saveRefuses ? "it, " : "")}{string.Join(" and ", refusing)} beside it");
        if (saveRefuses)
            throw SaveException.Unwritable(path);
    }

    /// <summary>Whether this process may write the file, which it opens and closes without a change.</summary>
    internal static bool IsWritable(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            return true;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk })
        {
            return false;
        }
    }

    // What SQLite says while a save opens: damage, a lock that another program keeps, a save it may only read, or a
    // disk too full for the files it keeps beside the save.
    private SaveException? RefusalAtOpen(SqliteException error) => DamageIn(error) ?? Refusal(Path, error);

    internal static SaveException? Refusal(string path, SqliteException error) => error.SqliteErrorCode switch
    {
        // A save that was never made is not kept, and its folder or disk is the way on.
        _ when !HoldsSave(path) => SaveException.Unmade(path, error),

        // In write-ahead mode nothing stops a reader but a program that keeps the file to itself. Another window of
        // the game holds the write lock only, which lets this one open, and its calls wait for it.
        raw.SQLITE_BUSY => SaveException.Held(path, error),
        raw.SQLITE_READONLY => Schema.Unwritable(path, error),

        // A disk without room for the index of the log beside the save fails the open with an input or output error.
        // Another folder on that disk would fail the same way, so starting afresh is no way on.
        raw.SQLITE_FULL or raw.SQLITE_IOERR => SaveException.NoRoom(path, error),
        _ => null,
    };

    // Damage, unlike a full disk or a lock, is in the file, and a retry meets it again. SQLite's plain error for one of
    // our statements is damage when the tables are not what this version made, as after a table was dropped.
    private SaveException? DamageIn(SqliteException error)
    {
        if (error.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
            return Damaged(error.Message, error);
        if (error.SqliteErrorCode != raw.SQLITE_ERROR)
            return null;

        try
        {
            return Schema.Missing(this) is { } missing ? Damaged(missing, error) : null;
        }
        catch (SqliteException worse) when (worse.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            return Damaged(worse.Message, worse);
        }
    }

    // After some failures, a full disk among them, SQLite has rolled back by itself.
    private void RollBackIfOpen()
    {
        if (connection.Handle is { } handle && raw.sqlite3_get_autocommit(handle) == 0)
            Execute("ROLLBACK");
    }

    private SqliteCommand Bind(string sql, object?[] values)
    {
        if (!prepared.TryGetValue(sql, out var command))
            prepared[sql] = command = new SqliteCommand(sql, connection);

        command.Parameters.Clear();
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);

        return command;
    }
}
