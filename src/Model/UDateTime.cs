using System.Globalization;

namespace Vrel.Model;

/// <summary>A UTC date and time as data and the wire carry it: {"dateTime": "..."}.</summary>
public class UDateTime
{
    public DateTime dateTime;

    public static implicit operator DateTime(UDateTime value) => value.dateTime;

    public static implicit operator UDateTime(DateTime value) => new() { dateTime = value };

    /// <summary>The round-trip text of the date.</summary>
    public override string ToString() => dateTime.ToString("o", CultureInfo.InvariantCulture);
}
