namespace Vrel.Model;

/// <summary>The numbers that a profile publishes. Each name is also a leaderboard.</summary>
public static class StatisticNames
{
    public const string Level = "Level";
    public const string Arena = "Arena";
    public const string Tournament = "Tournament";
    public const string Draft = "TestDraft";
    public const string ArenaPower = "DefensePower";
    public const string TournamentPower = "TournamentDefensePower";
    public const string DraftPower = "DraftDefensePower";

    /// <summary>1 on a computer player's profile, and absent from any other.</summary>
    public const string Computer = "Computer";
}
