/*
 * Loads the arena's reward tiers, checks that they run on from place 0 without gaps, and finds the
 * tier for a place.
 */
namespace Vrel.Server.Leagues;

/// <summary>The arena's daily rewards, by place.</summary>
internal sealed class ArenaTiers : IContent
{
    private const string File = "arena-rewards.json";

    public ArenaTiers(GameContent content)
    {
        All = content.Read<ArenaRewardTier[]>(File);
        content.Require(
            All is [{ FromRankPosition: 0 }, ..] and [.., { ToRankPosition: -1 }]
                && All.Zip(All.Skip(1)).All(pair => pair.Second.FromRankPosition == pair.First.ToRankPosition + 1),
            File, "The tiers must cover every place.");
        foreach (var reward in All.Select(tier => tier.reward))
        {
            content.RequireGrantable(reward, File);
            // The arena's letters copy only the currencies of a reward, so experience or fragments
            // would be lost.
            content.Require(reward is { playerXP: 0, fragments: null or [] }, File, "The arena pays in currencies.");
        }
    }

    public ArenaRewardTier[] All { get; }

    /// <summary>
    /// With tiers from 0, 1 and 10, place 5 gets the second.
    /// </summary>
    public ArenaRewardTier For(int position) => All.Last(tier => tier.FromRankPosition <= position);
}
