/*
 * Validates an authored reward while its content is being loaded: the amounts must be above zero,
 * the currencies must be ones a wallet holds, and the fragments must belong to a hero in the cast.
 */
using Vrel.Server.Characters;

namespace Vrel.Server;

internal static class RewardCheck
{
    /// <summary>Reports a reward that could not be granted now, not when a player has earned it.</summary>
    public static void RequireGrantable(this GameContent content, Reward reward, string file)
    {
        content.Rewards.Add((file, reward));
        content.Require(reward.playerXP >= 0, file, "A reward takes experience away.");
        foreach (var line in reward.currencies)
        {
            bool known = CurrencyCodes.Wallet.Contains(line.currencyId);
            content.Require(known && line.amount > 0, file, $"{line.amount} '{line.currencyId}' cannot be granted.");
        }

        // A reward without a fragment list passes as one with an empty list.
        foreach (var line in reward.fragments ?? [])
        {
            bool known = content.Get<Cast>().FindHero(line.characterId) is not null;
            content.Require(known && line.amount > 0, file, $"{line.amount} '{line.characterId}' cannot be granted.");
        }
    }
}
