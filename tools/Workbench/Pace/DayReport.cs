using Vrel.Model;

namespace Vrel.Workbench.Pace;

/// <summary>Where the player stands after a day's sitting.</summary>
/// <param name="Team">The five best heroes, by name.</param>
/// <param name="Capped">How many of those wait for a rank.</param>
/// <param name="ArenaMinute">When the arena opened, counted from the start of that sitting.</param>
internal sealed record DayReport(
    int Day,
    double Minutes,
    PlayerSnapshot State,
    IReadOnlyDictionary<string, PlayerSnapshot.Hero> Team,
    int Capped,
    int ArenaPlace,
    double? ArenaMinute,
    IReadOnlyList<Battle> Battles)
{
    public const string Header =
        "day min level  story won lost secs heroes team rank capped skill arena     gold      exp chips  gems";

    public bool HasFinishedStory => Story.Status == ChaptersCollectionStatus.Completed;

    private PlayerSnapshot.Position Story => State.Campaign[$"{GameModes.Story}/{CollectionIds.MainStory}"];

    public override string ToString()
    {
        var won = Battles.Count(battle => battle.Outcome.Victory);
        var seconds = Battles.Select(battle => battle.Outcome.Seconds).DefaultIfEmpty().Average();
        var team = Team.Values;
        return $"{Day,3} {Minutes,3:0} {State.PlayerLevel,5} {(HasFinishedStory ? "done" : Story.LevelId),6} "
            + $"{won,3} {Battles.Count - won,4} {seconds,4:0} {State.Heroes.Count,6} "
            + $"{team.Average(hero => hero.Level),4:0} {team.Average(hero => hero.Rank),4:0.0} {Capped,6} "
            + $"{team.Average(hero => hero.SkillLevels.Average()),5:0.0} {ArenaPlace,5} "
            + $"{Balance(CurrencyCodes.Gold),8} {Balance(CurrencyCodes.CharacterXP),8} "
            + $"{Balance(CurrencyCodes.SkillResource),5} {Balance(CurrencyCodes.Gems),5}";
    }

    private int Balance(string currency) => State.Wallet.GetValueOrDefault(currency);
}
