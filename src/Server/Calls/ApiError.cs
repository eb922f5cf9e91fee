namespace Vrel.Server;

/// <summary>Ends a direct call with an error reply and rolls it back.</summary>
internal sealed class ApiError(ApiErrorCode code, string message) : Exception(message)
{
    public ApiErrorCode Code => code;
}
