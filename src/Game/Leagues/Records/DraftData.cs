using static Vrel.Leagues.TournamentView;

namespace Vrel.Leagues;

/// <summary>The reply of "GetDraftData".</summary>
public sealed class DraftData
{
    public DraftSettings draftSettings = new();
    public DraftPlayerPicksData? playerPicksData;
    public TournamentReward[]? draftRewards;
    public TournamentPlayerEntry[]? draftLeaderboard;
    public TournamentPlayerEntry? draftPlayer;
    public TournamentBattleData draftBattle = new();

    /// <summary>The four fields above as the shared widgets read them, made once the picks are complete.</summary>
    public TournamentData? tournamentData;
}
