namespace Vrel.Server.Social;

/// <summary>What the client can do with a reward that arrives without a battle.</summary>
internal static class GiftCheck
{
    /// <summary>The client credits only currencies and fragments, so experience would part it from the save.</summary>
    public static void RequireGoods(this GameContent content, Reward reward, string file)
    {
        content.RequireGrantable(reward, file);
        content.Require(reward.playerXP == 0, file, "These rewards cannot hold player experience.");
    }

    /// <summary>A cell shows only the first line of its reward.</summary>
    public static void RequireCells(this GameContent content, Reward[] cells, string file)
    {
        content.Require(cells.Length > 0, file, "A list of rewards is empty.");
        foreach (var cell in cells)
        {
            content.RequireGoods(cell, file);
            content.Require(cell.currencies.Count + (cell.fragments?.Length ?? 0) == 1, file, "A cell holds one item.");
        }
    }
}
