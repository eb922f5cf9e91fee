using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vrel.Server.Storage;

/// <summary>The SQLite file that holds every profile's progress. Several processes may share it.</summary>
internal sealed class SaveFile : IDisposable
{
    private const int BusySeconds = 5;

    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly SqliteConnection connection;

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

    public static SaveFile Open(string path)
    {
        var save = new SaveFile(path);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            RefuseLoneByte(path);
            RefuseUnwritableFile(path);
            save.connection.Open();
            Schema.Prepare(save);
            return save;
        }
        catch (Exception error)
        {
            save.Dispose();
            if (error is SqliteException or IOException or UnauthorizedAccessException)
                throw new SaveException(path, $"The save cannot be opened. {error.Message}", error);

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
            throw new SaveException(
                Path, $"The save cannot be read or written. {error.Message}", error, passing: true);
        }
        finally
        {
            RollBackIfOpen();
        }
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

    // Opened by SQLite, a file that this process may not write would leave read-only side files beside it, which
    // would go on refusing the save once the player has made it writable. They cannot be removed afterwards with
    // safety, since a window that may write the save could have begun to use them in the meantime.
    private static void RefuseUnwritableFile(string path)
    {
        if (!File.Exists(path))
            return;

        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (UnauthorizedAccessException error)
        {
            throw SaveException.Unwritable(path, error);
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
