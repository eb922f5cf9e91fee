using System.Text.Unicode;
using Microsoft.Data.Sqlite;

namespace Vrel.Server.Storage;

/// <summary>
/// Whether a stored text is one that the game could have written. SQLite keeps any bytes it is given as text, and
/// reading them as text puts another character in place of each byte that is not UTF-8, so that a damaged name reads
/// as a name that the game does not know and a damaged value as another value. The game stores only .NET strings,
/// which go down as UTF-8 even where they hold half of a surrogate pair, so such bytes are damage, met before they are
/// read.
/// </summary>
internal static class StoredText
{
    public const string Problem = "It holds bytes that are not UTF-8 text.";

    /// <summary>
    /// Gives the connection's statements <c>is_utf8(value)</c>: true unless the value is text or bytes that are not
    /// UTF-8, so also for a number or nothing, which other checks see to.
    /// </summary>
    public static void Teach(SqliteConnection connection) => connection.CreateFunction<byte[]?, bool>(
        "is_utf8", bytes => bytes is null || Utf8.IsValid(bytes), isDeterministic: true);
}
