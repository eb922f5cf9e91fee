using Microsoft.Data.Sqlite;

namespace Vrel.Workbench;

/// <summary>Every stored row of a save as text, for comparing.</summary>
internal static class SaveDump
{
    private static readonly string[] Tables = ["accounts", "identities", "documents", "statistics"];

    public static string Of(string savePath, params string[] omittedColumns)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = savePath, Pooling = false };
        using var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        List<object> cells = [];
        foreach (var table in Tables)
        {
            using var command = new SqliteCommand($"SELECT * FROM {table} ORDER BY 1, 2", connection);
            using var row = command.ExecuteReader();
            var columns = Enumerable.Range(0, row.FieldCount)
                .Where(i => !omittedColumns.Contains(row.GetName(i)))
                .ToList();
            while (row.Read())
            {
                cells.AddRange(columns.Select(row.GetValue));
            }
        }

        return string.Join('\n', cells);
    }
}
