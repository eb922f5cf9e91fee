using Vrel.Server.Storage;

namespace Vrel.Server.Characters;

/// <summary>Every hero of the game as one player has them.</summary>
internal sealed class Roster(Player player)
{
    private readonly State recruits = player.State<State>();
    private readonly Cast cast = player.Call.Content.Get<Cast>();

    public IEnumerable<Hero> All => cast.Heroes.Select(WithNumbers);

    public IEnumerable<Hero> Recruits => All.Where(hero => hero.IsRecruited);

    public bool Has(string heroId) => recruits.ContainsKey(heroId);

    /// <summary>A hero, recruited or not. Refuses an unknown id.</summary>
    public Hero Get(string heroId) =>
        WithNumbers(cast.FindHero(heroId) ?? throw new Refusal("CHARACTER_NOT_FOUND", $"There is no hero '{heroId}'."));

    /// <summary>Refuses a hero whom the player does not own.</summary>
    public Hero Recruited(string heroId) => Get(heroId) is { IsRecruited: true } hero
        ? hero
        : throw new Refusal("CHARACTER_LOCKED", $"'{heroId}' has not been recruited.");

    /// <summary>Makes the hero the player's, at no charge.</summary>
    public Hero Recruit(string heroId)
    {
        recruits.TryAdd(heroId, StartingState(Get(heroId).Sheet));
        return Get(heroId);
    }

    private Hero WithNumbers(CharacterSheet sheet) => recruits.TryGetValue(sheet.Id, out var state)
        ? new(sheet, state, isRecruited: true)
        : new(sheet, StartingState(sheet), isRecruited: false);

    private Hero.State StartingState(CharacterSheet sheet) => new() { Rank = player.Call.Tables.Ranks(sheet).minRank };

    [Document("roster")]
    private sealed class State : Dictionary<string, Hero.State>, IBoundedRecord
    {
        // A hero that the content no longer has is passed over, and so are its numbers.
        public string? Beyond(GameContent content)
        {
            var cast = content.Get<Cast>();
            var tables = content.Get<Tables>();
            foreach (var (id, hero) in this)
            {
                if (cast.FindHero(id) is not { } sheet)
                    continue;

                if (hero.Level > tables.CharacterLevels.maxLevel)
                    return $"'{id}' is at level {hero.Level}, past the last, {tables.CharacterLevels.maxLevel}.";
                if (hero.Rank > tables.Ranks(sheet).maxRank)
                    return $"'{id}' is at rank {hero.Rank}, past the last, {tables.Ranks(sheet).maxRank}.";
                foreach (var skill in sheet.Skills)
                {
                    if (hero.SkillLevels.GetValueOrDefault(skill.Id) is var level && level > skill.MaxLevel)
                        return $"'{id}' has '{skill.Id}' at level {level}, past the last, {skill.MaxLevel}.";
                }
            }

            return null;
        }
    }
}
