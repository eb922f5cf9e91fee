namespace Helmbright.Backend;

/// <summary>Asks for settings that are the same for every player.</summary>
public sealed class GetTitleDataRequest
{
    public List<string> Keys { get; set; } = [];
}

public sealed class GetTitleDataResult : PlayFabResultCommon
{
    public Dictionary<string, string> Data { get; set; } = [];
}
