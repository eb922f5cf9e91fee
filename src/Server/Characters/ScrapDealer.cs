/*
 * Resets a recruited hero to level 1 in exchange for the gold and experience of the levels, within
 * a daily limit. GetData reports the remaining resets and the price, and Reset checks the limit
 * and the level before it charges, refunds and counts the visit. Both rely on the Visits document,
 * whose count BeginDay sets back to zero, and on terms read from the content.
 */
namespace Vrel.Server.Characters;

/// <summary>Takes a hero back to level 1 and refunds the levels, a few times a day.</summary>
internal static class ScrapDealer
{
    [Function("getScrapDealerData", RefusalForm.ScriptError)]
    private static object GetData(Call call)
    {
        var terms = call.Content.Get<Rules>().Terms;
        // The count is stored with the player and the limit comes from the content, so a lowered
        // limit could leave the difference negative; Max shows 0 instead.
        return new
        {
            RemainingScraps = Math.Max(0, terms.resetsPerDay - call.Player.State<Visits>().Today),
            MaxScraps = terms.resetsPerDay,
            ScrapDealerCost = terms.gemPrice,
            TimeForDailyReset = Calendar.SecondsToNextDay(call.Now),
        };
    }

    [Function("useScrapDealer", RefusalForm.AwaitedResultCode)]
    private static object Reset(Call call, ResetRequest request)
    {
        var terms = call.Content.Get<Rules>().Terms;
        var visits = call.Player.State<Visits>();
        var hero = call.Player.Roster.Recruited(request.paymentData.characterId);
        if (visits.Today >= terms.resetsPerDay)
            throw new Refusal("NO_SCRAPS_LEFT", "The dealer has closed for today.");
        if (hero.Level == 1)
            throw new Refusal("CHARACTER_AT_MIN_LEVEL", $"'{hero.Id}' has no levels to refund.");

        // A visit without payment skips the charge but still counts toward the same daily limit.
        if (request.paymentData.isPaying)
            call.Player.Wallet.Spend(CurrencyCodes.Gems, terms.gemPrice);

        // From entry 0, as the window's preview counts.
        var refund = call.Tables.CharacterLevels.GetCost(0, hero.Level);
        call.Player.Wallet.Add(CurrencyCodes.Gold, refund.gold);
        call.Player.Wallet.Add(CurrencyCodes.CharacterXP, refund.characterXP);
        // The refund is worked out from the old level, so the level is reset after it. Rank and
        // skill levels stay as they are.
        hero.Level = 1;
        visits.Today++;
        return new { ResultCode = "OK", LevelUpCost = refund, CharacterId = hero.Id };
    }

    [On(Moment.NewDay)]
    private static void BeginDay(Call call) => call.Player.State<Visits>().Today = 0;

    /// <param name="isPaying">With gems; otherwise a video was watched.</param>
    private sealed record Payment(bool isPaying, string characterId);

    private sealed record ResetRequest(Payment paymentData);

    private sealed record Terms(int resetsPerDay, int gemPrice);

    private sealed class Rules(GameContent content) : IContent
    {
        public Terms Terms { get; } = content.Read<Terms>("scrap-dealer.json");
    }

    [Document("scrap-dealer")]
    private sealed class Visits
    {
        public int Today { get; set; }
    }
}
