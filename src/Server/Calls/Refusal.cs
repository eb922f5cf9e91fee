namespace Vrel.Server;

/// <summary>Ends a function and rolls it back. The function's <see cref="RefusalForm"/> shapes the reply.</summary>
internal sealed class Refusal(string code, string message) : Exception(message)
{
    public const string SessionNotValid = "SESSION_NOT_VALID";
    public const string NotEnoughCurrencies = "NOT_ENOUGH_CURRENCIES";
    public const string CharacterAtMaxLevel = "CHARACTER_AT_MAX_LEVEL";

    public string Code => code;

    public static Refusal SessionEnded() => new(SessionNotValid, "The session has ended.");

    public static Refusal BadRequest(string message) => new("INVALID_REQUEST", message);
}
