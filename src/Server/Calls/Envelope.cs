/*
 * Reads the session ticket and the request object out of a call's JSON body, and writes the
 * success or failure reply around the outcome.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vrel.Server;

/// <summary>What surrounds every request and every reply.</summary>
internal sealed record Envelope(string? SessionTicket, JObject Request)
{
    public static Envelope Parse(string json)
    {
        JObject body;
        try
        {
            // A null body is read as empty text, which holds no value and so ends as
            // InvalidParams.
            body = Json.Read<JObject>(json ?? "");
        }
        catch (Exception error) when (error is JsonException or InvalidCastException)
        {
            // The reader's own message may quote the text, and with it a ticket.
            throw new ApiError(ApiErrorCode.InvalidParams, "The request is not a JSON object.");
        }

        // A ticket that is missing or not a string becomes null, and a request that is missing or
        // not an object becomes an empty one.
        return new((body["sessionTicket"] as JValue)?.Value as string, body["request"] as JObject ?? []);
    }

    public static string Success(object data) => Json.Write(new { code = 200, data });

    public static string Failure(ApiErrorCode error, string message) => Json.Write(new
    {
        code = error == ApiErrorCode.InternalServerError ? 500 : 400,
        errorCode = (int)error,
        error = error.ToString(),
        errorMessage = message,
    });
}
