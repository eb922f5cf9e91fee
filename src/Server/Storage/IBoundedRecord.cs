namespace Vrel.Server.Storage;

/// <summary>
/// A record whose numbers the content or the calendar bounds, as a hero's level is by the last of its table, or days
/// owed by the days that the calendar holds. The game never stores one past them, and one that is would fail far into
/// a call, or make a sum or a product of it come round, so it is met at the record's read as damage.
/// </summary>
internal interface IBoundedRecord
{
    /// <summary>What in the record lies past the bounds, and where, or null when nothing does.</summary>
    string? Beyond(GameContent content);
}
