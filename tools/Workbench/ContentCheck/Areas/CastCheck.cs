/*
 * Checks the characters one by one and then the cast as a whole. Run goes through ids and traits,
 * the traits' own texts and icons, the new player's crew and the number of enemies. CheckRoster
 * then looks at the heroes only, to see that they cover each kind and that each hero coin has its
 * hero. Findings go to the survey's subject for the file concerned.
 */
using Newtonsoft.Json.Linq;
using Vrel.App;
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Model;

namespace Vrel.Workbench;

/// <summary>Who the heroes and enemies are, and that between them they cover every kind.</summary>
internal static class CastCheck
{
    private const int FewestHeroes = 20;
    private const int FewestEnemies = 12;
    private const int FullParty = 5;
    private const string CoinEnding = "Coins";

    public static void Run(Survey survey)
    {
        var traits = TraitList.Authored.traits.ConvertAll(trait => trait.name);
        foreach (var member in survey.Cast)
        {
            var (file, data) = member;
            var prefix = survey.Heroes.Contains(member) ? "char" : "enemy";
            // The id must have exactly two parts: "char_pip" passes for a hero, but "char_old_pip"
            // splits into three and fails.
            file.Require(data.id.Split('_') is [var first, _] && first == prefix, $"An id reads '{prefix}_NAME'.");
            // Covers the traits of each passive skill as well as the character's own. The lists
            // are split at commas without trimming, so a space after a comma becomes part of the
            // name.
            foreach (var trait in data.passiveSkills.Select(skill => skill.traits).Append(data.traits)
                .SelectMany(list => list.Split(',')))
            {
                file.RequireKnown("trait", trait, traits);
            }
        }

        foreach (var trait in TraitList.Authored.traits)
        {
            var subject = survey.About("data/traits.json", trait.name);
            subject.RequireText("Traits", trait.itemId);
            subject.RequireSprites($"icons/trait-{trait.name}");
        }

        // The guide speaks in the tutorials and the story, and so is in the crew before either begins.
        var recruited = GameData.Read<JObject>("new-player.json")["recruited"]?.Values<string>() ?? [];
        // If the file has no "recruited" list, it counts as empty and this requirement fails.
        survey.About("data/new-player.json")
            .Require(recruited.Contains(PlayerData.DefaultAvatar), $"'{PlayerData.DefaultAvatar}' is not recruited.");

        // Whoever in the cast is not a hero counts as an enemy.
        var enemies = survey.Cast.Count - survey.Heroes.Count;
        survey.About("data/enemies").Require(enemies >= FewestEnemies, $"Only {enemies} enemies can be read.");
        CheckRoster(survey.About("data/heroes"), survey.Heroes.ConvertAll(hero => hero.Data));
    }

    private static void CheckRoster(Subject folder, List<Character_data> heroes)
    {
        var elements = heroes.ConvertAll(hero => hero.basicElement);
        folder.Require(heroes.Count >= FewestHeroes, $"Only {heroes.Count} heroes can be read.");
        // The first element and the first rarity need no hero, but every class does.
        folder.RequireAllUsed("element", Enum.GetValues<CharacterElement>()[1..], elements);
        folder.RequireAllUsed("class", Enum.GetValues<CharacterClass>(), heroes.Select(hero => hero.primaryClass));
        folder.RequireAllUsed("rarity", Enum.GetValues<CharacterRarity>()[1..], heroes.Select(hero => hero.rarity));
        // It is enough that one element has five heroes.
        folder.Require(
            elements.CountBy(element => element).Any(count => count.Value >= FullParty),
            "No element can fill a party.");

        // Such a code names its hero in front of the ending: "pipCoins" would need "char_pip". The
        // case is kept, so it must match the id.
        foreach (var coin in CurrencyCodes.Wallet.Where(code => code.EndsWith(CoinEnding, StringComparison.Ordinal)))
        {
            folder[coin].RequireKnown("hero", $"char_{coin[..^CoinEnding.Length]}", heroes.Select(hero => hero.id));
        }
    }
}
