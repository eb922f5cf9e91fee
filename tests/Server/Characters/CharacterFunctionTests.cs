/*
 * Checks what heroes cost to recruit, rank up, level up and improve in skill, and what comes back
 * from spare fragments and the scrap dealer. Expected prices are worked out from the same content
 * tables the server uses, so they follow changes in balance. Arrange puts a hero directly into the
 * needed state, after which client calls do the spending. Tests often stop one step or one coin
 * short first, to pin down the exact limit.
 */
using Vrel.Model;
using Vrel.Server.Characters;

namespace Vrel.Tests.Server.Characters;

public class CharacterFunctionTests : ServerTest
{
    private const string Bramble = "char_bramble";

    private static readonly Tables Tables = TestServer.Content.Get<Tables>();
    private static readonly Cast Cast = TestServer.Content.Get<Cast>();

    [Fact]
    public void Recruiting_and_ranking_up_cost_their_fragments_and_open_the_heros_story()
    {
        var hero = new { characterID = "char_ophelia" };
        var ranks = Tables.Ranks(Cast.FindHero(hero.characterID)!);
        Assert.Equal("resultCode:NOT_ENOUGH_FRAGMENTS", Me.Refused("unlockCharacter", hero));
        // Covers recruiting and the first rank-up. One more is given on top, so the single
        // fragment left at the end proves that both took their exact price.
        int price = ranks.RecruitCost + ranks.fragmentsNeeded[ranks.minRank];
        Me.Arrange(player => player.Fragments.Add(hero.characterID, price + 1));
        // Having enough fragments is not enough; the hero must be recruited before a rank-up.
        Assert.Equal("resultCode:CHARACTER_LOCKED", Me.Refused("upgradeRank", hero));

        var reply = Me.Call("unlockCharacter", hero);
        Assert.Equal("resultCode:CHARACTER_ALREADY_UNLOCKED", Me.Refused("unlockCharacter", hero));
        Me.Call("upgradeRank", hero);

        Assert.Equal((ranks.minRank, true), ((int)reply["initialRank"]!, (bool)reply["chaptersUpdateNeeded"]!));
        Assert.Equal(ChaptersCollectionStatus.Unlocked, Me.Stored.Campaign["girls/char_ophelia"].Status);
        Assert.Equal(ranks.minRank + 1, Me.Stored.Heroes[hero.characterID].Rank);
        Assert.Equal(1, Me.Stored.Fragments[hero.characterID]);
    }

    [Fact]
    public void A_batch_of_levels_is_all_or_nothing()
    {
        // Makes one entry per number, all for the same hero, so Batch(1, 2) asks for three levels
        // in two steps and takes level 1 to 4.
        static object Batch(params int[] levels) =>
            new { characters = levels.Select(nLevels => new { characterId = Bramble, nLevels }) };
        var cost = Tables.CharacterLevels.GetCost(1, 3);
        int cap = Tables.LevelCap(1);
        var (gold, experience) = (Me.Balance("GC"), Me.Balance("XP"));

        // From level 1, adding 1 and cap - 2 lands exactly on the cap, so only the price stands in
        // the way. One level more passes the cap and gets the other code.
        Assert.Equal("result:NOT_ENOUGH_CURRENCIES", Me.Refused("levelUpCharacters", Batch(1, cap - 2)));
        Assert.Equal("result:CHARACTER_AT_MAX_LEVEL", Me.Refused("levelUpCharacters", Batch(1, cap - 1)));
        // Sent raw to look inside the refused reply: the first entry alone would have been valid,
        // yet no mission progress may be reported.
        var refusal = Me.Send(
            "ExecuteCloudScript", new { FunctionName = "levelUpCharacters", FunctionParameter = Batch(1, cap - 1) });
        Assert.Empty(refusal["data"]!["FunctionResult"]!["missionsProgressUpdate"]!);
        var reply = Me.Call("levelUpCharacters", Batch(1, 2));

        Assert.Equal(4, Me.Stored.Heroes[Bramble].Level);
        Assert.Equal((gold - cost.gold, experience - cost.characterXP), (Me.Balance("GC"), Me.Balance("XP")));
        // The achievement's total equals the gold of the whole batch, so both entries are counted
        // once.
        Assert.Equal(cost.gold, (int)reply["missionsProgressUpdate"]!["achievements"]!["achi_gold"]!["TotalProgress"]!);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_skill_rises_by_its_slots_table_up_to_its_last_tier(int slot)
    {
        var skill = Cast.FindHero(Bramble)!.Skills[slot];
        var request = new { characterId = Bramble, skillId = skill.Id, skillIndex = slot };
        // The skill belongs to another slot than 0, so a mismatched pair of id and index is
        // refused.
        Assert.Equal("resultCode:SKILL_NOT_FOUND", Me.Refused("levelUpSkill", request with { skillIndex = 0 }));
        Assert.Equal("resultCode:CHARACTER_LEVEL_TOO_LOW", Me.Refused("levelUpSkill", request));
        // High enough to meet the level demands of the tiers below, leaving the skill resource as
        // the only limit.
        Me.Arrange(player => player.Roster.Recruited(Bramble).Level = 120);

        // Entry 1 holds the price of the first rise and the end of the range is left out, so a
        // skill with 3 levels uses entries 1 and 2.
        foreach (var needs in Tables.Wire.skillsLevelUpCost[slot].levelUpRequirements[1..skill.MaxLevel])
        {
            // Brings the balance to one below the price, whatever was left before; the amount
            // given may be negative. One more then pays exactly.
            Me.Give("SR", needs.skillResource - 1 - Me.Balance("SR"));
            Assert.Equal("resultCode:NOT_ENOUGH_CURRENCIES", Me.Refused("levelUpSkill", request));
            Me.Give("SR", 1).Call("levelUpSkill", request);
        }

        Assert.Equal("resultCode:SKILL_AT_MAX_LEVEL", Me.Refused("levelUpSkill", request));
        Assert.Equal(skill.MaxLevel, Me.Stored.Heroes[Bramble].SkillLevels[slot]);
    }

    [Fact]
    public void Only_a_hero_at_the_highest_rank_converts_fragments_and_only_once()
    {
        Me.Arrange(player =>
        {
            player.Roster.Recruited(Bramble).Rank = 14;
            player.Fragments.Add(Bramble, 30);
            player.Fragments.Add("char_vazoveruz", 5);
        });
        // Bramble is named twice and must be converted once; the other hero is below the highest
        // rank and keeps its 5 fragments.
        var request = new { characterIds = new[] { Bramble, "char_vazoveruz", Bramble } };
        Assert.Equal("resultCode:CHARACTER_AT_MAX_RANK", Me.Refused("upgradeRank", new { characterID = Bramble }));

        var result = Me.Call("convertExtraCharacterFragments", request)["result"]!;

        Assert.Equal([Bramble], result["maxedCharactersIds"]!.Values<string>());
        // Fragments convert one for one, so 30 give 30, where counting the repeated id twice would
        // give 60.
        Assert.Equal((30, 30), ((int)result["rewardCurrencyAmount"]!, Me.Balance("ES")));
        Assert.Equal(5, Me.Stored.Fragments["char_vazoveruz"]);
        Assert.Empty(Me.Call("convertExtraCharacterFragments", request)["result"]!["maxedCharactersIds"]!);
    }

    [Fact]
    public void The_scrap_dealer_refunds_what_the_levels_cost_a_few_times_a_day()
    {
        static object Reset(bool isPaying) => new { paymentData = new { isPaying, characterId = Bramble } };
        void LevelUp() => Me.Call("levelUpCharacter", new { characterID = Bramble, nLevels = 4 });
        // Rank 3 and skill level 2 are set so that the last check can show a reset takes back
        // levels only.
        Me.Arrange(player =>
        {
            player.Roster.Recruited(Bramble).Rank = 3;
            player.Roster.Recruited(Bramble).SetSkillLevel(1, 2);
        });
        var dealer = Me.Call("getScrapDealerData");
        // Read before any level is bought, so equal gold at the end means that each reset refunded
        // the full price.
        var (gold, gems) = (Me.Balance("GC"), Me.Balance("GM"));
        Assert.Equal("ResultCode:CHARACTER_AT_MIN_LEVEL", Me.Refused("useScrapDealer", Reset(true)));

        for (int i = 0; i < (int)dealer["MaxScraps"]!; i++)
        {
            LevelUp();
            // Only the first reset is paid with gems, so the gem balance drops by one dealer's fee
            // however many resets are allowed.
            Me.Call("useScrapDealer", Reset(isPaying: i == 0));
        }

        Assert.Equal((gold, gems - (int)dealer["ScrapDealerCost"]!), (Me.Balance("GC"), Me.Balance("GM")));
        // Raises the hero first, since at level 1 the refusal would be CHARACTER_AT_MIN_LEVEL and
        // hide the daily limit. The same levels are then refunded the next day.
        LevelUp();
        Assert.Equal("ResultCode:NO_SCRAPS_LEFT", Me.Refused("useScrapDealer", Reset(false)));
        Server.Wait(days: 1);
        Me.Call("useScrapDealer", Reset(false));
        var hero = Me.Stored.Heroes[Bramble];
        Assert.Equal((1, 3, 2), (hero.Level, hero.Rank, hero.SkillLevels[1]));
    }
}
