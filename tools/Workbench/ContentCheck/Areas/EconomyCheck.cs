using Vrel.Model;
using Vrel.Server.Characters;
using Vrel.Server.Store;
using static Vrel.Model.CurrencyCodes;

namespace Vrel.Workbench;

/// <summary>Whatever is handed out has a use, whatever is asked for can be earned, and so can every hero.</summary>
internal static class EconomyCheck
{
    /// <summary>Only the replies to these tell the client its new level.</summary>
    private static readonly string[] PayingExperience = ["chapters", "idle.json", "missions"];

    /// <summary>Levels, skills and the battle pass.</summary>
    private static readonly string[] SpentOutsideTheStore = [Gold, CharacterXP, SkillResource, BattleTickets];

    /// <summary>Friends' gifts and surplus fragments.</summary>
    private static readonly string[] EarnedWithoutAReward = [Batteries, ExtraShards];

    public static void Run(Survey survey)
    {
        var rewards = survey.Server.Rewards;
        foreach (var (path, reward) in rewards)
        {
            var file = survey.About($"data/{path.Replace('\\', '/')}");
            file.Require(
                reward.playerXP == 0 || PayingExperience.Any(path.StartsWith), "It cannot pay player experience.");
            file.Require(
                reward.GetFixedAmounts().All(line => line.Amount == 0), "A reward must use its 'currencies' list.");
        }

        // With a part of the content unread, its rewards would be missed.
        if (!survey.Server.Faults.Any())
        {
            var currencies = rewards.SelectMany(each => each.Reward.currencies);
            CheckCurrencies(survey, [.. currencies.Select(line => line.currencyId)]);
            CheckRecruits(survey, [.. rewards.SelectMany(each => each.Reward.fragments ?? [])]);
        }
    }

    private static void CheckCurrencies(Survey survey, HashSet<string> paid)
    {
        var items = survey.Server.Get<Catalog>().Items;
        foreach (var code in Wallet.Except([Cooldown]))
        {
            var isEarned = paid.Contains(code) || EarnedWithoutAReward.Contains(code);
            var isSpent = items.Any(item => item.PriceIn(code) is not null) || SpentOutsideTheStore.Contains(code);
            survey.About("data", code).Require(
                isEarned == isSpent, isEarned ? "It is handed out, but buys nothing." : "It cannot be earned.");
        }
    }

    private static void CheckRecruits(Survey survey, Reward.FragmentsReward[] paid)
    {
        foreach (var hero in survey.Server.Get<Cast>().Heroes)
        {
            var fragments = paid.Where(line => line.characterId == hero.Id).Sum(line => line.amount);
            survey.About("data/heroes", hero.Id).Require(
                fragments >= survey.Server.Get<Tables>().Ranks(hero).RecruitCost, "Too few fragments are handed out.");
        }
    }
}
