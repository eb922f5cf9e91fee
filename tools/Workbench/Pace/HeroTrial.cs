using Vrel.App;
using Vrel.Characters;

namespace Vrel.Workbench.Pace;

/// <summary>
/// Rates each hero by how strong an enemy a plain party can beat with that hero as its fifth. The enemy grows after
/// each victory and shrinks after each defeat, and so settles where the odds are even.
/// </summary>
internal sealed class HeroTrial(Sparring sparring)
{
    private const int Level = 45;
    private const int Rank = 6;
    private const int SkillLevel = 4;
    private const int Bouts = 30;
    private const int WarmUpBouts = 4;

    private static readonly string[] Companions = ["char_bramble", "char_dottie", "char_pip", "char_tumble"];

    private static readonly string[] Enemies =
        ["enemy_snapjaw", "enemy_rustmite", "enemy_gullbandit", "enemy_sparkplug", "enemy_gloomwick"];

    public IEnumerable<string> Rows() =>
        from hero in GameData.ReadAll<Character_data>("heroes")
        orderby hero.rarity, hero.primaryClass
        select $"{hero.Name,-10} {hero.rarity,-10} {hero.primaryClass,-9} {Rate(hero.id):0.00}";

    private static Character_data Fighter(string id, float strength = 1)
    {
        var fighter = GameData.ReadCharacter(id);
        (fighter.level, fighter.rank) = (Level, Rank);
        fighter.statsModifiers = new() { damage = strength, health = 1.3f * strength };
        Array.ForEach(fighter.skills, skill => skill.level = SkillLevel);
        Array.ForEach(fighter.passiveSkills, skill => skill.level = SkillLevel);
        return fighter;
    }

    private double Rate(string heroId)
    {
        List<float> strengths = [1.2f];
        for (var bout = 0; bout < Bouts; bout++)
        {
            var party = Companions.Append(heroId).Select(id => Fighter(id)).ToList();

            // Without elements, so that the companions' affinity favours nobody.
            party.ForEach(hero => (hero.basicElement, hero.statsModifiers) = (CharacterElement.None, new()));
            var outcome = sparring.Fight(Crew.Arrange(party), [.. Enemies.Select(id => Fighter(id, strengths[^1]))]);
            strengths.Add(strengths[^1] + (outcome.Victory ? 1 : -1) * (bout < WarmUpBouts ? 0.06f : 0.02f));
        }

        return strengths.Skip(WarmUpBouts + 1).Average();
    }
}
