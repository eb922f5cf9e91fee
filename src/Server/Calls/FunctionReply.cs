/*
 * Turns the outcome of a server function into the shape that its caller reads. A refusal becomes
 * either a script error or an ordinary result carrying a code or text, as the function's
 * RefusalForm says.
 */
namespace Vrel.Server;

/// <summary>The outcome of a server function: a result, a script error, or neither.</summary>
internal sealed record FunctionReply(
    string FunctionName, object? FunctionResult, FunctionReply.ScriptError? Error = null)
{
    public static FunctionReply Refused(string name, Refusal refusal, RefusalForm form)
    {
        // These three forms report an invalid session as a script error. The others report it as a
        // resultCode, even ScriptErrorWithinSession, whose other refusals fall to the default case
        // below and become script errors.
        bool awaited = form is RefusalForm.ScriptError or RefusalForm.ErrorCode or RefusalForm.AwaitedResultCode;
        if (refusal.Code == Refusal.SessionNotValid)
            return awaited ? Failed(name, refusal) : new(name, new { resultCode = refusal.Code });

        // A form without a case of its own ends as a script error, so a new RefusalForm needs one
        // here to behave otherwise.
        return form switch
        {
            RefusalForm.ResultCode => new(name, new { resultCode = refusal.Code, message = refusal.Message }),
            RefusalForm.ErrorText => new(name, new { Error = refusal.Message }),
            RefusalForm.ErrorCode => new(name, new { errorCode = refusal.Code }),
            RefusalForm.LevelUpResult => new(name, new
            {
                result = LevelUpCode(refusal),
                message = refusal.Message,
                missionsProgressUpdate = new Dictionary<string, object>(),
            }),
            RefusalForm.AwaitedResultCode => new(name, new { ResultCode = refusal.Code }),
            _ => Failed(name, refusal),
        };
    }

    /// <summary>
    /// A failed call carries no result, and its stack trace is left empty.
    /// </summary>
    private static FunctionReply Failed(string name, Refusal refusal) =>
        new(name, null, new(refusal.Code, refusal.Message, ""));

    // The client has spent the levels already. Any other code would leave it ahead of the save.
    private static string LevelUpCode(Refusal refusal) =>
        refusal.Code == Refusal.CharacterAtMaxLevel ? refusal.Code : Refusal.NotEnoughCurrencies;

    internal sealed record ScriptError(string Error, string Message, string StackTrace);
}
