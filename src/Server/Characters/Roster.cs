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
    private sealed class State : Dictionary<string, Hero.State>;
}
