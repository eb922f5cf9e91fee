using Helmbright.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Helmbright.Backend;

/// <summary>Turns an awaited result into the text that its caller reads.</summary>
public sealed class PayloadValidator(IJsonSerializer serializer)
{
    /// <summary>What a refusal whose code is an object or a list reads as: a code that no caller knows.</summary>
    public const string UnknownErrorCode = "UNKNOWN_ERROR_CODE";

    /// <summary>Whether the call got through and its result carries no error code.</summary>
    public static bool IsAccepted(CloudScriptResultData result) =>
        result.IsSuccessful && !HasErrorCode(result.CloudScriptResult.FunctionResult ?? "");

    /// <returns>The payload, the error code that it carries, or the empty text when there is no payload.</returns>
    public string ValidateRequestResult(CloudScriptResultData result)
    {
        var error = result.CloudScriptResult?.Error;
        if (!result.IsSuccessful)
        {
            Log.Error(error is null
                ? "CloudScriptResult is null. Check method in PlayFab's dashboard"
                : $"[{error.Error}] {error.Message} - {error.StackTrace}");
            return "";
        }

        var payload = result.CloudScriptResult.FunctionResult ?? "";
        switch (ErrorCodeOf(payload))
        {
            case null:
                return payload;

            // Still a refusal. Its own text would pass with some callers for a result, so it reads as a code that
            // none of them knows.
            case JContainer unreadable:
                Log.Error($"[{error?.Error}] - {UnknownErrorCode}: {unreadable.ToString(Formatting.None)}");
                return UnknownErrorCode;

            default:
                var code = serializer.Deserialize<CloudScriptErrorCodeData>(payload).ErrorCode;
                Log.Error($"[{error?.Error}] - {code}");
                return code;
        }
    }

    private static bool HasErrorCode(string payload) => ErrorCodeOf(payload) is not null;

    // Only a top-level member counts: a player may well be called "errorCode". A text result comes without its quotes,
    // so one that merely starts like an object, "{maybe", is a text, and carries no code.
    private static JToken? ErrorCodeOf(string payload)
    {
        if (!payload.StartsWith('{'))
        {
            return null;
        }

        try
        {
            return JObject.Parse(payload)["errorCode"] is { Type: not JTokenType.Null } code ? code : null;
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }
}
