using Newtonsoft.Json;

namespace Vrel.Leagues;

/// <summary>One line of the tournament's or the draft's leaderboard.</summary>
public sealed class TournamentPlayerEntry : ArenaPlayerEntry
{
    [JsonIgnore]
    public int LeagueIndex;

    [JsonIgnore]
    public Sprite? LeagueSprite;

    [JsonIgnore]
    public int LeagueTier => GetLeagueTier();

    public int GetLeagueTier() => TournamentView.GetLeagueTier(LeagueIndex);

    public int GetStatisticLastVersion(string statisticName) => Profile?.Statistics
        ?.Where(statistic => statistic.Name == statisticName)
        .Max(statistic => (int?)statistic.Version) ?? 0;

    /// <summary>Fills in the league that the trophies stand for.</summary>
    public TournamentPlayerEntry PlacedIn(TournamentView.TournamentData? data)
    {
        LeagueIndex = TournamentView.GetLeagueIndexByTrophies(StatValue, data);
        LeagueSprite = Assets_ReferencesManager.Instance.GetLeagueBaseSprite(LeagueIndex);
        return this;
    }
}
