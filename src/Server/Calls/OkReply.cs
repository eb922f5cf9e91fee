using Newtonsoft.Json;

namespace Vrel.Server;

/// <summary>A success that carries "resultCode": "OK". Derive from it to say more.</summary>
internal record OkReply
{
    [JsonProperty("resultCode", Order = -2)]
    public string ResultCode => "OK";
}
