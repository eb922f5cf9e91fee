namespace Helmbright.Backend;

/// <summary>Asks for records that the server keeps about the player.</summary>
public sealed class GetUserDataRequest
{
    public string? PlayFabId { get; set; }
    public List<string> Keys { get; set; } = [];
}

public sealed class GetUserDataResult : PlayFabResultCommon
{
    public Dictionary<string, UserDataRecord> Data { get; set; } = [];
}

public sealed class UserDataRecord
{
    public string Value { get; set; } = "";
}
