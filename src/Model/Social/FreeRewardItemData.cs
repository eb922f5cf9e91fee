using Vrel.Model;

namespace Vrel.Domain.DataModels;

public sealed class FreeRewardItemData
{
    /// <summary>Its place in the row, from 0.</summary>
    public int Order { get; set; }

    public Reward? Reward { get; set; }
}
