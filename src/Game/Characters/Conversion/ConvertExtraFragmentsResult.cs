/*
 * Carries the backend's answer to a fragment conversion into ExtraFragmentsConverter.OnReply.
 */
namespace Vrel.Characters;

public sealed record ConvertExtraFragmentsResult(
    string[] maxedCharactersIds, string rewardCurrencyId, int rewardCurrencyAmount);
