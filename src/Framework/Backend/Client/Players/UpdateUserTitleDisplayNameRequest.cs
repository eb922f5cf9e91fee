namespace Helmbright.Backend;

/// <summary>Renames the player.</summary>
public sealed class UpdateUserTitleDisplayNameRequest
{
    public string DisplayName { get; set; } = "";
}

public sealed class UpdateUserTitleDisplayNameResult : PlayFabResultCommon
{
    public string DisplayName { get; set; } = "";
}
