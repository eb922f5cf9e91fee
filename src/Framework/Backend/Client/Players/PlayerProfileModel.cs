namespace Helmbright.Backend;

/// <summary>What anyone may see of a player.</summary>
public sealed class PlayerProfileModel
{
    public string PlayerId { get; set; } = "";
    public string? DisplayName { get; set; }
    public string? AvatarUrl { get; set; }
    public DateTime? LastLogin { get; set; }
    public List<StatisticModel>? Statistics { get; set; }
}

public sealed class StatisticModel
{
    public const string Level = "Level";

    /// <summary>Only the profiles of the players whom the backend plays have it.</summary>
    public const string Computer = "Computer";

    public string Name { get; set; } = "";
    public int Value { get; set; }
}
