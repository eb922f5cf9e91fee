namespace Vrel.Leagues;

public sealed partial class TournamentView
{
    /// <summary>A weekly league as the player finds it.</summary>
    public sealed class TournamentData
    {
        /// <summary>The leagues, the lowest first.</summary>
        public TournamentReward[]? tournamentRewards;

        public TournamentPlayerEntry[]? tournamentLeaderboard;
        public TournamentPlayerEntry? tournamentPlayer;
        public TournamentBattleData tournamentBattle = new();
    }

    /// <summary>One league: its range of trophies, and what it pays at the week's end.</summary>
    public class TournamentReward
    {
        public string id = "";
        public string name = "";

        /// <summary>An item of the text group "Tournament".</summary>
        public string nameItemId = "";

        public string leagueNumber = "";
        public int minTrophies;

        /// <summary>Inclusive; -1 in the top league.</summary>
        public int maxTrophies;

        public Reward reward = new();

        public string NameIn(ILocalizationService localization) => localization.Item("Tournament", nameItemId);

        public string FullNameIn(ILocalizationService localization) => $"{NameIn(localization)} {leagueNumber}";
    }

    /// <summary>The player's last attack.</summary>
    public sealed class TournamentBattleData
    {
        /// <summary>It has not been reported as won, which is all that a defeat is.</summary>
        public bool battlePending;

        public int trophiesIfWin;
        public bool canLoose;
        public int diffTrophiesWin;
        public int diffTrophiesDefeat;
    }
}
