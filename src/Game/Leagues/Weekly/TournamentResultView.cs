/*
 * Fills the result popup from the league data: the trophies won or lost, the progress within the
 * league, and a panel for a change of league. The trophy count in the data is taken as the one
 * after the battle, so the earlier league is found by undoing the change. SetTournamentResultData
 * fills everything in one call, and enabling the popup plays the sound that suits a victory.
 */
using static Vrel.Leagues.TournamentView;

namespace Vrel.Leagues;

/// <summary>Tells what the last battle of a weekly league did to the player's trophies.</summary>
public sealed partial class TournamentResultView : Component
{
    [Inject] private readonly ILocalizationService localizationService = null!;

    /// <summary>
    /// Compares the leagues at two trophy counts, whichever is higher, so a fall counts as a change
    /// just like a rise.
    /// </summary>
    public static bool IsLeagueChange(TournamentData data, int diffTrophies, int currentTrophies) =>
        WeeklyLeagueView.GetLeagueIndexByTrophies(currentTrophies, data)
        != WeeklyLeagueView.GetLeagueIndexByTrophies(currentTrophies + diffTrophies, data);

    public void SetTournamentResultData(TournamentData data)
    {
        SetProgressInfo(data);
        SetTrophiesChange(data);
    }

    public void SetProgressInfo(TournamentData data)
    {
        // Without a player or at least one league there is nothing to index, and the earlier texts
        // stay.
        if (data is not { tournamentPlayer.StatValue: var trophies, tournamentRewards: [_, ..] leagues })
        {
            return;
        }

        var index = WeeklyLeagueView.GetLeagueIndexByTrophies(trophies, data);
        var league = leagues[index];
        newLeagueTierIcon.Sprite = Assets_ReferencesManager.Instance.GetLeagueSprite(index);
        txt_newLeague.Text = string.Format(
            localizationService.Item(welcomeItem), league.NameIn(localizationService), league.leagueNumber);
        progress.Show(trophies, index, leagues);
    }

    public void SetTrophiesChange(TournamentData data)
    {
        // A battle no longer pending is a win. A pending one is a defeat, which costs trophies if
        // canLoose is set: 10 gives "-10" and a change of -10. Otherwise it shows "0" and changes
        // nothing.
        var battle = data.tournamentBattle;
        var victory = !battle.battlePending;
        (txt_trophiesChange.Text, txt_trophiesChange.Color, var change) = battle switch
        {
            { battlePending: false } => ($"+{battle.diffTrophiesWin}", winTrophiesColor, battle.diffTrophiesWin),
            { canLoose: true } => ($"-{battle.diffTrophiesDefeat}", defeatTrophiesColor, -battle.diffTrophiesDefeat),
            _ => ("0", zeroTrophiesColor, 0),
        };
        txt_title.Text = localizationService.Item("Arena", victory ? "arena_victory" : "arena_defeat");
        celebration.Active = victory;

        // The sign is turned to get back to the count before the battle. With a league starting at
        // 100, a win of 25 that leads to 110 compares 110 with 85 and shows the new league panel.
        panelNewLeague.Active = IsLeagueChange(data, -change, data.tournamentPlayer?.StatValue ?? 0);
        panelInfo.Active = !panelNewLeague.Active;
    }

    public void Hide() => Node.Active = false;

    protected override void OnEnable()
    {
        // Reads the panels as SetTrophiesChange left them, so the data must be set before the
        // popup is enabled. A defeat plays nothing.
        if (celebration.Active)
        {
            Sounds.Play(panelNewLeague.Active ? "effects/rank-up" : "effects/reward");
        }
    }
}
