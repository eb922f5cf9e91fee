using Vrel.Server.Battles;
using Vrel.Server.Characters;
using Vrel.Server.Social;

namespace Vrel.Server.Leagues;

/// <summary>The weekly league in which only picked heroes fight, all at the same level.</summary>
internal sealed class DraftLeague()
    : WeeklyLeague(StatisticNames.Draft, CollectionIds.DraftDefense, StatisticNames.DraftPower)
{
    private const int SmallestParty = 3;
    private const int LevelsPerDefender = 6;

    public override string GameMode => GameModes.Draft;

    protected override string Title => "Draft";

    protected override MailDataSubType Topic => MailDataSubType.Draft;

    public override WeeklyRules.Tier[] Tiers(Call call) => call.Content.Get<WeeklyRules>().DraftTiers;

    public override bool MayField(Call call, string heroId) => DraftPicks.Of(call.Player).Confirmed.Contains(heroId);

    public override void OnDefenseSaved(Call call)
    {
        DraftPicks.Of(call.Player).HasDefense = true;
        base.OnDefenseSaved(call);
    }

    // Only computer players have no saved defence here. With all heroes equal, numbers are what sets them apart.
    protected override int StandInCount(Player player) => Math.Min(
        Parties.MaxMembers,
        SmallestParty + (player.Experience.Level - WeeklyLeagues.MinPlayerLevel) / LevelsPerDefender);

    protected override Defender Field(Call call, Hero hero)
    {
        var values = call.Content.Get<WeeklyRules>().Draft.characterValues;
        return new(hero.Sheet, values.level, values.rank, values.skillLevels);
    }
}
