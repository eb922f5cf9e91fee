using Helmbright.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Helmbright.Backend;

/// <summary>Turns an awaited result into the text that its caller reads.</summary>
public sealed class PayloadValidator(IJsonSerializer serializer)
{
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
        if (!HasErrorCode(payload))
        {
            return payload;
        }

        var code = serializer.Deserialize<CloudScriptErrorCodeData>(payload).ErrorCode;
        Log.Error($"[{error?.Error}] - {code}");
        return code;
    }

    // Only a top-level member counts: a player may well be called "errorCode". A text result comes without its quotes,
    // so one that merely starts like an object, "{maybe", is a text, and carries no code.
    private static bool HasErrorCode(string payload)
    {
        if (!payload.StartsWith('{'))
        {
            return false;
        }

        try
        {
            return JObject.Parse(payload)["errorCode"] is { Type: not JTokenType.Null };
        }
        catch (JsonReaderException)
        {
            return false;
        }
    }
}
