/*
 * Turns fragments, gold, experience and chips into stronger heroes. Train keeps a fixed order:
 * promotions come first because rank sets the level cap, the team is chosen next because it gets
 * most of the levels, and skills come last because their upgrades demand a hero level. Upgrades
 * cost time on the account's clock and are partly reported to the missions. Team lasts between
 * calls, as the next choice favours its members and the shopper reads it too.
 */
using Vrel.Characters;
using Vrel.Model;
using static Vrel.Model.MissionProgressCondition;

namespace Vrel.Workbench.Pace;

/// <summary>Recruits and ranks up whoever can be, and spends most on the best five and a little on the bench.</summary>
internal sealed class Trainer(PlayerAccount account, Crew crew, MissionBoard missions)
{
    private const double BenchShare = 0.55;
    private const double UpgradeSeconds = 2;

    // A newcomer must be this much better to be worth a trip to the scrap dealer.
    private const double Loyalty = 1.15;

    /// <summary>
    /// Fetched once, while the trainer is being built, so the account must be ready by then.
    /// </summary>
    private readonly CostTables tables = account.Call<CostTables>("getLevelUpCostTables");

    /// <summary>The five who get the levels.</summary>
    public List<Character_data> Team { get; private set; } = [];

    /// <summary>How many of the team wait for a rank before they can gain a level.</summary>
    public int Capped => Team.Count(hero => crew.Numbers(hero).Level >= Cap(hero));

    public void Train()
    {
        crew.All.ForEach(Promote);
        ChooseTeam();
        RaiseLevels();
        RaiseSkills();
    }

    private int Cap(Character_data hero) => tables.charactersMaxLevelTable.GetMaxLevelAtRank(crew.Numbers(hero).Rank);

    private void Promote(Character_data hero)
    {
        // Rarity counts from 1 here, and the table from 0.
        var ranks = tables.charactersRankUpgradeCostsTable[(int)hero.rarity - 1];
        var request = new { characterID = hero.id };
        // Reads State on each call, so after an upgrade it sees the fragments that are left.
        bool Affords(int fragments) => account.State.Fragments.GetValueOrDefault(hero.id) >= fragments;

        if (!crew.Recruits.Contains(hero))
        {
            if (!Affords(ranks.RecruitCost))
            {
                return;
            }

            Upgrade("unlockCharacter", request);
            Array.ForEach(hero.traits.Split(','), trait => missions.Count(RECRUIT_CHARACTERS_WITH_TRAIT, trait));
        }

        // The cost is looked up by the present rank, so the rank is compared with the maximum
        // before the table is read.
        while (crew.Numbers(hero).Rank is var rank && rank < ranks.maxRank && Affords(ranks.fragmentsNeeded[rank]))
        {
            Upgrade("upgradeRank", request);
            missions.Count(RANK_UP_CHARACTER);
        }

        // Fragments are converted only at the top rank, where no further promotion needs them.
        if (crew.Numbers(hero).Rank == ranks.maxRank && Affords(1))
        {
            Upgrade("convertExtraCharacterFragments", new { characterIds = new[] { hero.id } });
        }
    }

    private void ChooseTeam()
    {
        var level = crew.Recruits.Max(hero => crew.Numbers(hero).Level);
        // Judges a hero as if already raised to the best level among the recruits, or to the
        // hero's own cap if that is lower. With a best level of 40, a level 1 recruit capped at 30
        // is judged at 30, and so is not passed over merely for being new.
        double Promise(Character_data hero) => Crew.Worth(hero, Math.Min(level, Cap(hero)), crew.Numbers(hero).Rank);

        // A member worth 100 counts as 115, so a newcomer at 110 scores less and one at 120 scores
        // more.
        var chosen = Crew.Choose(crew.Recruits, hero => Promise(hero) * (Team.Contains(hero) ? Loyalty : 1));
        foreach (var hero in Team.Except(chosen))
        {
            account.Try("useScrapDealer", new { paymentData = new { isPaying = false, characterId = hero.id } });
        }

        Team = chosen;
    }

    private void RaiseLevels()
    {
        // A working copy: the levels are bought here on paper and sent to the backend in one
        // request.
        var levels = crew.Recruits.ToDictionary(hero => hero, hero => crew.Numbers(hero).Level);
        var (gold, experience) = (account.Balance(CurrencyCodes.Gold), account.Balance(CurrencyCodes.CharacterXP));
        // Picks the lowest level among those below their cap, with a bench level divided by 0.55.
        // A bench hero at 11 counts as 20, so a team member at 19 goes first and one at 21 has to
        // wait.
        while (levels.Keys.Where(hero => levels[hero] < Cap(hero))
            .MinBy(hero => levels[hero] / (Team.Contains(hero) ? 1 : BenchShare)) is { } next)
        {
            var cost = tables.charactersLevelUpCostsTable[levels[next]];
            // The first level that cannot be paid for ends the buying; no cheaper one is sought.
            if ((gold -= cost.gold) < 0 || (experience -= cost.characterXP) < 0)
            {
                break;
            }

            levels[next]++;
        }

        // Nothing has been sent yet, so crew.Numbers still gives the old levels and the difference
        // is what was bought.
        var characters = levels
            .Select(each => new { characterId = each.Key.id, nLevels = each.Value - crew.Numbers(each.Key).Level })
            .Where(each => each.nLevels > 0).ToList();
        if (characters.Count > 0)
        {
            account.Call("levelUpCharacters", new { characters });
            account.Spend(UpgradeSeconds * characters.Count);
            missions.Count(LEVEL_UP_CHARACTER, characters.Sum(each => each.nLevels));
        }
    }

    // The bench gets chips only while the team has nothing to spend them on.
    private void RaiseSkills()
    {
        // The upgrades come cheapest first and are listed again after each purchase, which changes
        // levels and balance. If the team's cheapest is too dear, the loop ends and the chips are
        // saved for it.
        while ((SkillUpgrades(Team).FirstOrDefault() ?? SkillUpgrades(crew.Recruits).FirstOrDefault()) is { } next
            && next.Price <= account.Balance(CurrencyCodes.SkillResource))
        {
            Upgrade("levelUpSkill", new { characterId = next.HeroId, skillId = next.SkillId, skillIndex = next.Slot });
        }
    }

    /// <summary>
    /// Active skills come before passive ones, and their joint index also points into SkillLevels
    /// and the cost table, so this order must stay. A skill beyond the last cost entry has null
    /// needs, which fails the comparison and drops it.
    /// </summary>
    private IEnumerable<SkillUpgrade> SkillUpgrades(IEnumerable<Character_data> heroes) =>
        from hero in heroes
        from skill in hero.skills.Select(each => each.id).Concat(hero.passiveSkills.Select(each => each.id)).Index()
        let numbers = crew.Numbers(hero)
        let needs = tables.skillsLevelUpCost[skill.Index].levelUpRequirements
            .ElementAtOrDefault(numbers.SkillLevels[skill.Index])
        where needs?.characterLevel <= numbers.Level
        orderby needs.skillResource
        select new SkillUpgrade(hero.id, skill.Item, skill.Index, needs.skillResource);

    private void Upgrade(string function, object parameters)
    {
        account.Call(function, parameters);
        account.Spend(UpgradeSeconds);
    }

    private sealed record SkillUpgrade(string HeroId, string SkillId, int Slot, int Price);
}
