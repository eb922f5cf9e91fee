using Newtonsoft.Json.Linq;

namespace Helmbright.Backend;

/// <summary>Builds what a gateway really sends as the parameters of a server function.</summary>
public static class FunctionParameters
{
    /// <returns>The request's arguments in their declared order, followed by the session ticket.</returns>
    public static object AddSessionTicketToFunctionParams(ExecuteCloudScriptRequest request)
    {
        var map = request.FunctionParameter is { } arguments ? JObject.FromObject(arguments) : [];
        map["SessionTicket"] = ServerUserData.SessionTicket;
        return map;
    }
}
