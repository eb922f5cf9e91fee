namespace Vrel.Domain.DataModels;

/// <summary>The day's row of rewards for videos, and the player's place in it.</summary>
public sealed class FreeRewardsData
{
    /// <summary>The progress once the last reward of the day is claimed.</summary>
    public const int AllClaimed = -1;

    public List<FreeRewardItemData> RewardsData { get; set; } = [];

    /// <summary>The order of the reward that the next video unlocks.</summary>
    public int Progress { get; set; }

    /// <summary>In seconds.</summary>
    public float TimeForDailyReset { get; set; }
}
