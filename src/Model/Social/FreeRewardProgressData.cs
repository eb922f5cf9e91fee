namespace Vrel.Domain.DataModels;

/// <summary>The answer to a watched video.</summary>
public sealed class FreeRewardProgressData
{
    /// <inheritdoc cref="FreeRewardsData.Progress"/>
    public int Progress { get; set; }
}
