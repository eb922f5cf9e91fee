namespace Vrel.Server.Accounts;

internal static class DisplayNames
{
    private const int MinLength = 3;
    private const int MaxLength = 25;

    /// <summary>Something for the header and the rankings to show until the player picks a name.</summary>
    public static string Invent(Call call)
    {
        string name;
        do
            name = $"Wanderer {call.Random.Next(1000, 100_000)}";
        while (call.Accounts.FindIdByName(name) is not null);

        return name;
    }

    [Route("UpdateUserTitleDisplayName")]
    private static object Rename(Call call, RenameRequest request)
    {
        string name = request.DisplayName.Trim();

        // The name prompt knows one way of saying no, so a name that cannot be shown counts as not available.
        if (name.Length is < MinLength or > MaxLength || !name.All(IsDrawable))
            throw NotAvailable($"A name has {MinLength} to {MaxLength} letters, digits, blanks or any of . ' - _");
        if (call.Accounts.FindIdByName(name) is { } ownerId && ownerId != call.Player.Id)
            throw NotAvailable("Another player has this name.");

        call.Player.Account.DisplayName = name;
        return new { DisplayName = name };
    }

    [Function("UpdateDisplayName", RefusalForm.ScriptErrorWithinSession)]
    private static OkReply Confirm(Call call, ConfirmRequest request)
    {
        if (request.displayName != call.Player.Account.DisplayName)
            throw new Refusal("NAME_MISMATCH", "This is not the player's display name.");

        call.Player.State<Preferences>().DisplayNameConfirmed = true;
        return new();
    }

    [LoginData("DisplayNameConfirmed")]
    private static bool IsConfirmed(Call call) => call.Player.State<Preferences>().DisplayNameConfirmed;

    // What the game's font covers: Latin, Greek and Cyrillic letters. Markup characters are not among these.
    private static bool IsDrawable(char c) =>
        char.IsAsciiLetterOrDigit(c)
        || c is ' ' or '.' or '\'' or '-' or '_'
        || (char.IsLetter(c) && c is (>= '\u00C0' and <= '\u017F') or (>= '\u0386' and <= '\u03CE')
            or (>= '\u0400' and <= '\u045F'));

    private static ApiError NotAvailable(string reason) => new(ApiErrorCode.NameNotAvailable, reason);

    private sealed record RenameRequest(string DisplayName);

    private sealed record ConfirmRequest(string displayName);
}
