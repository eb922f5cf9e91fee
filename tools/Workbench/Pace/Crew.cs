/*
 * Keeps the player's roster and chooses, places and equips the heroes for a battle. The roster is
 * fetched once, in the constructor, but who has been recruited and at which level is read from the
 * account's state on each call. Choose picks a party by the worth that its caller supplies,
 * Arrange assigns it to cells, and Field builds the record that fights.
 */
using Newtonsoft.Json.Linq;
using Vrel.Characters;
using Vrel.Model;

namespace Vrel.Workbench.Pace;

/// <summary>The player's heroes, and the choice of who fights.</summary>
internal sealed class Crew
{
    public const int PartySize = 5;
    private const int Cells = 6;

    private readonly PlayerAccount account;
    private readonly Dictionary<string, JToken> sheets;

    public Crew(PlayerAccount account)
    {
        this.account = account;
        sheets = account.Call("getPlayerRoster").ToDictionary(sheet => (string)sheet["id"]!);
        All = [.. sheets.Values.Select(sheet => sheet.ToObject<Character_data>()!)];
    }

    public List<Character_data> All { get; }

    public IEnumerable<Character_data> Recruits => All.Where(hero => account.State.Heroes.ContainsKey(hero.id));

    /// <summary>A tank, a healer and the best of the rest, after those who must come.</summary>
    public static List<Character_data> Choose(
        IEnumerable<Character_data> candidates, Func<Character_data, double> worth, params Character_data[] required)
    {
        var ranked = candidates.OrderByDescending(worth).ToList();
        // A role is filled only if no required hero has it already. Find takes the worthiest, as
        // the list is sorted, and a role without a candidate is dropped.
        var roles = new[] { CharacterClass.Tank, CharacterClass.Healer }
            .Where(role => required.All(hero => hero.primaryClass != role))
            .Select(role => ranked.Find(hero => hero.primaryClass == role))
            .OfType<Character_data>();
        // Further tanks and healers count half, so a second tank worth 100 comes after a damage
        // dealer worth 60.
        var rest = ranked.OrderByDescending(hero => worth(hero) * (IsMainstay(hero) ? 0.5 : 1));
        // The order decides who stays when Take cuts the list: the required heroes, then the
        // roles, then the rest. Distinct drops those named again, and few candidates give a
        // smaller party.
        return [.. required.Concat(roles).Concat(rest).Distinct().Take(PartySize)];
    }

    /// <summary>By cell, the sturdiest in front.</summary>
    public static Character_data?[] Arrange(IEnumerable<Character_data> party)
    {
        // False sorts before true, so the tanks come first.
        var order = party.OrderBy(hero => hero.primaryClass != CharacterClass.Tank)
            .ThenBy(hero => hero.formationPreferredPosition).ToList();
        // Cells without a hero are null, so the array has the same length for a party of any size.
        return [.. Enumerable.Range(0, Cells).Select(order.ElementAtOrDefault)];
    }

    /// <summary>Attack counts twice in a hit, and health is worth as much as the armour over it.</summary>
    public static double Worth(Character_data hero, int level, int rank)
    {
        (hero.level, hero.rank) = (level, rank);
        // The level and rank set above stay on the hero after the call, so trying out another
        // level changes the object that was passed in.
        return Math.Pow(hero.Damage, 2) * hero.Health * (hero.Armor + hero.MagicRes);
    }

    /// <summary>
    /// Meant for recruits, since other heroes have no entry in the state.
    /// </summary>
    public PlayerSnapshot.Hero Numbers(Character_data hero) => account.State.Heroes[hero.id];

    public double Worth(Character_data hero) => Worth(hero, Numbers(hero).Level, Numbers(hero).Rank);

    /// <summary>A fresh record to fight with, since a battle writes into it.</summary>
    public Character_data Field(Character_data hero, PlayerSnapshot.Hero numbers)
    {
        var fighter = sheets[hero.id].ToObject<Character_data>()!;
        (fighter.level, fighter.rank) = (numbers.Level, numbers.Rank);
        foreach (var (skill, level) in fighter.skills.Zip(numbers.SkillLevels))
        {
            skill.level = level;
        }

        // SkillLevels holds the active skills' levels and then the passive ones': with three
        // active skills, the passive levels start at index 3. Zip stops at the shorter side, so a
        // skill without a number keeps the level from its sheet.
        foreach (var (skill, level) in fighter.passiveSkills.Zip(numbers.SkillLevels.Skip(fighter.skills.Length)))
        {
            skill.level = level;
        }

        return fighter;
    }

    private static bool IsMainstay(Character_data hero) =>
        hero.primaryClass is CharacterClass.Tank or CharacterClass.Healer;
}
