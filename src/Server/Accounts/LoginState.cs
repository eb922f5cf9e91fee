namespace Vrel.Server.Accounts;

[Document("login")]
internal sealed class LoginState
{
    public bool IsSetUp { get; set; }

    /// <summary>The latest day whose daily resets have run.</summary>
    public int SettledDay { get; set; }

    /// <summary>The latest day that the client has been told is new.</summary>
    public int GreetedDay { get; set; }

    /// <summary>True once for each day, and never for a day before the latest: a clock set back pays nothing.</summary>
    public bool TryBeginDay(DateTime now)
    {
        if (Calendar.Day(now) <= SettledDay)
            return false;

        SettledDay = Calendar.Day(now);
        return true;
    }
}
