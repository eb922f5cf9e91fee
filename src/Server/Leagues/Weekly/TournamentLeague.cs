using Vrel.Server.Social;

namespace Vrel.Server.Leagues;

/// <summary>The weekly league in which heroes fight as their owners have raised them.</summary>
internal sealed class TournamentLeague()
    : WeeklyLeague(StatisticNames.Tournament, CollectionIds.TournamentDefense, StatisticNames.TournamentPower)
{
    public override string GameMode => GameModes.Tournament;

    protected override string Title => "Tournament";

    protected override MailDataSubType Topic => MailDataSubType.Tournament;

    public override WeeklyRules.Tier[] Tiers(Call call) => call.Content.Get<WeeklyRules>().TournamentTiers;
}
