/*
 * Serves the roster and the cost tables to the client, and handles the three uses of fragments:
 * recruiting a hero, raising a rank and turning surplus into shards. Each of these looks the hero
 * up in the player's Roster, takes the price or limit from the hero's row in Tables and spends
 * from that hero's own fragments. Recruiting and ranking up then change the stored hero, while
 * conversion adds up a total over several heroes and pays it into the wallet once.
 */
using Vrel.Server.Campaign;

namespace Vrel.Server.Characters;

/// <summary>Reading the roster, and all that is paid for in fragments.</summary>
internal static class RosterFunctions
{
    [Function("getPlayerRoster", RefusalForm.ScriptErrorWithinSession)]
    [InitialData("roster")]
    private static object[] GetRoster(Call call) => [.. call.Player.Roster.All.Select(hero => hero.ToWire())];

    [Function("getLevelUpCostTables", RefusalForm.ScriptErrorWithinSession)]
    [InitialData("CostTables")]
    private static CostTables GetTables(Call call) => call.Tables.Wire;

    [Function("unlockCharacter")]
    private static RecruitReply Recruit(Call call, HeroRequest request)
    {
        var hero = call.Player.Roster.Get(request.characterID);
        if (hero.IsRecruited)
            throw new Refusal("CHARACTER_ALREADY_UNLOCKED", $"'{hero.Id}' has been recruited already.");

        int cost = call.Tables.Ranks(hero.Sheet).RecruitCost;
        call.Player.Fragments.Spend(hero.Id, cost);
        call.Player.Roster.Recruit(hero.Id);
        bool hasStory = call.Content.Get<CampaignBook>().Find(GameModes.Girls, hero.Id) is not null;
        // This hero object predates the recruitment, but its rank is right: an unrecruited hero
        // shows the same starting rank that Recruit stores.
        return new(hero.Id, cost, hero.Rank, hasStory);
    }

    [Function("upgradeRank")]
    private static RankUpReply UpgradeRank(Call call, HeroRequest request)
    {
        var hero = call.Player.Roster.Recruited(request.characterID);
        var ranks = call.Tables.Ranks(hero.Sheet);
        if (hero.Rank >= ranks.maxRank)
            throw new Refusal("CHARACTER_AT_MAX_RANK", $"'{hero.Id}' is at the highest rank.");

        // The entry at the present rank prices the step to the next: going from rank 3 to 4 reads
        // entry 3. The check above keeps the index below maxRank, and Tables requires at least
        // maxRank entries.
        int cost = ranks.fragmentsNeeded[hero.Rank];
        call.Player.Fragments.Spend(hero.Id, cost);
        hero.Rank++;
        return new(hero.Id, cost);
    }

    [Function("convertExtraCharacterFragments")]
    private static ConversionReply ConvertSurplus(Call call, ConversionRequest request)
    {
        var fragments = call.Player.Fragments;
        List<string> converted = [];
        long shards = 0;
        foreach (var hero in request.characterIds.Select(call.Player.Roster.Get))
        {
            int count = fragments[hero.Id];
            // Heroes with nothing to convert or with ranks still to gain are passed over without a
            // refusal, so the reply lists just those converted.
            if (count == 0 || hero.Rank < call.Tables.Ranks(hero.Sheet).maxRank)
                continue;

            fragments.Spend(hero.Id, count);
            // Widening the count first makes the multiplication run in long, where a large count
            // cannot overflow int.
            shards += (long)count * call.Content.Get<SurplusRates>().ShardsPerFragment[hero.Sheet.Rarity];
            converted.Add(hero.Id);
        }

        // The cap applies to the payout alone: the fragments behind any excess are already spent.
        int amount = (int)Math.Min(shards, Economy.Wallet.MaxBalance);
        call.Player.Wallet.Add(CurrencyCodes.ExtraShards, amount);
        return new(new(converted, CurrencyCodes.ExtraShards, amount));
    }

    private sealed record HeroRequest(string characterID);

    private sealed record RecruitReply(string characterID, int unlockCost, int initialRank, bool chaptersUpdateNeeded)
        : OkReply;

    private sealed record RankUpReply(string characterID, int upgradeCost) : OkReply;

    private sealed record ConversionRequest(string[] characterIds);

    private sealed record Conversion(
        List<string> maxedCharactersIds, string rewardCurrencyId, int rewardCurrencyAmount);

    private sealed record ConversionReply(Conversion result) : OkReply;
}
