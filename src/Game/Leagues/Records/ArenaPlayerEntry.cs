/*
 * Holds a leaderboard line and reads the player's level and powers from the statistics in the
 * profile. The getters share one lookup by name, which answers 0 when there is no value to give.
 */
namespace Vrel.Leagues;

/// <summary>One line of a league's leaderboard.</summary>
public class ArenaPlayerEntry
{
    public string PlayFabId = "";
    public string DisplayName = "";

    /// <summary>The score or the trophies; 0 while the player is not registered in the league.</summary>
    public int StatValue;

    /// <summary>Counted from 0.</summary>
    public int Position;

    public ArenaPlayerProfile? Profile;

    public int GetLevel() => GetStatisticValue(StatisticNames.Level);

    public int GetPower() => GetStatisticValue(StatisticNames.ArenaPower);

    public int GetTournamentPower() => GetStatisticValue(StatisticNames.TournamentPower);

    public int GetDraftPower() => GetStatisticValue(StatisticNames.DraftPower);

    /// <summary>
    /// The statistic's presence is what counts, not its value; without a profile the entry passes
    /// as a human player.
    /// </summary>
    public bool IsComputer() =>
        Profile?.Statistics?.Any(statistic => statistic.Name == StatisticNames.Computer) ?? false;

    public int GetStatisticValue(string statisticName)
    {
        if (Profile?.Statistics is not { Length: > 0 } statistics)
        {
            return 0;
        }

        // The first match wins if a name occurs twice. A missing name is logged, unlike a missing
        // or empty list, which gives 0 silently.
        if (Array.Find(statistics, statistic => statistic.Name == statisticName) is { } found)
        {
            return found.Value;
        }

        Log.Info($"{statisticName} throwed an InvalidOperationException: the profile has no such statistic.");
        return 0;
    }
}
