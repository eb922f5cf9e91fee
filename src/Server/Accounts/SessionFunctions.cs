/*
 * Carries a client through its start: login status, first set-up, ticket check and the initial
 * data. Functions marked BeforeSetUp can be called while the player has no starting kit yet.
 * UpdateLastLogin and LoadInitialData build their replies from values that handlers elsewhere
 * offer through attributes. LoginState remembers which day was settled and which one the client
 * has heard of.
 */
namespace Vrel.Server.Accounts;

/// <summary>From the login to the home screen.</summary>
internal static class SessionFunctions
{
    [Function("updateLastLogin", RefusalForm.ScriptError, BeforeSetUp = true)]
    private static Dictionary<string, object?> UpdateLastLogin(Call call)
    {
        var login = call.Player.State<LoginState>();
        var reply = Handlers.Collect<LoginDataAttribute>(call);
        // Until set-up the answer is FIRST_LOGIN. After it, a greeted day of 10 and a settled day
        // of 11 give NEW_DAY once; the greeted day then becomes 11 and the next call gives OK.
        reply["ResultCode"] = !login.IsSetUp ? "FIRST_LOGIN" : login.GreetedDay < login.SettledDay ? "NEW_DAY" : "OK";
        // Read before the account is updated below, so the client gets the time of the previous
        // login.
        reply["LastLoginDate"] = call.Player.Account.LastLogin;
        reply["CurrentLoginDate"] = call.Now;

        login.GreetedDay = login.SettledDay;
        call.Player.Account.LastLogin = call.Now;
        return reply;
    }

    [Function("setupNewPlayer", RefusalForm.ScriptError, BeforeSetUp = true)]
    private static OkReply SetUpNewPlayer(Call call)
    {
        // A repeated call does nothing, so the starting kit is not granted twice.
        if (!call.Player.IsSetUp)
            call.Player.SetUp();

        return new();
    }

    // The login has made its ticket the current one already. Accepting any other would revive an ended session.
    [Function("setNewSessionTicket", RefusalForm.ScriptError, BeforeSetUp = true)]
    private static OkReply SetNewSessionTicket(Call call, TicketRequest request) =>
        SessionTickets.IsCurrent(request.sessionTicket, call.Player.Account) ? new() : throw Refusal.SessionEnded();

    [Function("validatePlayerSession", BeforeSetUp = true)]
    private static OkReply ValidatePlayerSession(Call call) => new();

    [Function("getTimeForDailyReset", RefusalForm.ScriptErrorWithinSession)]
    [LoginData("TimeForDailyReset")]
    private static int GetTimeForDailyReset(Call call) => Calendar.SecondsToNextDay(call.Now);

    [Function("LoadInitialData", RefusalForm.ScriptError)]
    private static Dictionary<string, object?> LoadInitialData(Call call)
    {
        Dictionary<string, object?> reply = [];
        foreach (var (path, value) in Handlers.Collect<InitialDataAttribute>(call))
        {
            // A path with exactly one dot is nested: "playerData.player_avatar" becomes
            // player_avatar inside playerData. Any other path is used whole as a key.
            if (path.Split('.') is [var group, var member])
            {
                // TryAdd keeps the group that an earlier member created, so members gather in one
                // dictionary.
                reply.TryAdd(group, new Dictionary<string, object?>());
                ((Dictionary<string, object?>)reply[group]!)[member] = value;
            }
            else
            {
                reply[path] = value;
            }
        }

        return reply;
    }

    [Function("resetAllProgress", RefusalForm.ScriptErrorWithinSession)]
    private static OkReply ResetAllProgress(Call call)
    {
        // Erasing comes first, as set-up adds the kit to whatever the player holds. Documents
        // marked SurvivesReset, such as the preferences, are meant to remain.
        call.Player.Erase();
        call.Player.SetUp();
        return new();
    }

    private sealed record TicketRequest(string sessionTicket);
}
