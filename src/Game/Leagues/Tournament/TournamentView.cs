/*
 * Loads the tournament when the screen is enabled and passes the result to the shared weekly
 * league display. A player whose score is 0 is registered if old enough, and a successful
 * registration loads the data again to show the new standing. The overrides supply what differs
 * from the draft: the service, the party collections and the power statistic.
 */
namespace Vrel.Leagues;

/// <summary>The tournament's screen. It signs the player up as soon as they are old enough.</summary>
public sealed partial class TournamentView() : WeeklyLeagueView(TOURNAMENT_CODE)
{
    public const string TOURNAMENT_CODE = GameModes.Tournament;
    public const string TOURNAMENT_ATTACK = CollectionIds.TournamentAttack;
    public const string TOURNAMENT_DEFENSE = CollectionIds.TournamentDefense;

    [Inject] private readonly ITournamentService tournamentService = null!;

    private TournamentData? m_tournamentData;

    public static Node Build(HomeEntry tile) => new TournamentView()
        .Screen("TournamentScreen", tile, InfoType.Tournament)
        .WithTopBar(EconomyBarLayout.Tournament, ("Home", "tournament"));

    public void SetTournamentData(TournamentData? data)
    {
        // Null stands for a failed load; the last good data stays in place and on screen.
        if (data is not null)
        {
            // Stored before ShowLeague, so that GetTournamentData already returns the new week
            // while the screen is being filled.
            m_tournamentData = data;
            ShowLeague(data);
        }
    }

    public void CloseTournament() => SetClosed(true);

    public void OpenTournament() => SetClosed(false);

    public override TournamentData? GetTournamentData() => m_tournamentData;

    public override void SelectAttackMode() => PlayFabData.SelectTournamentMode(TOURNAMENT_ATTACK);

    public override Task<CloudScriptResultData> GetRivalDefenseParty(string rivalId) =>
        tournamentService.GetRivalDefenseParty(rivalId);

    public override Task<CloudScriptResultData> GetModeRivals(int rivalsCount) =>
        tournamentService.GetTournamentRivals(rivalsCount);

    public override string GetPartyPower(TournamentPlayerEntry playerEntry) =>
        playerEntry.GetTournamentPower().ToFormattedString();

    public override void ToDefense()
    {
        // The mode has to be chosen before leaving, so that the party selection opens with the
        // defence collection current.
        PlayFabData.SelectTournamentMode(TOURNAMENT_DEFENSE);
        ToPartySelection();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshTournamentData();
    }

    protected override void SetTournamentPlayer(TournamentData data)
    {
        base.SetTournamentPlayer(data);
        // A score of 0 means not registered; a missing player entry does not match and registers
        // nobody.
        if (data.tournamentPlayer is { StatValue: 0 } player && IsOldEnough)
        {
            // Sends the highest version among the profile's statistics of that name: versions 3
            // and 5 give 5, and no such statistic gives 0.
            RegisterPlayerInTournamentAsync(player.GetStatisticLastVersion(TOURNAMENT_CODE)).Forget();
        }
    }

    private void RefreshTournamentData() => GetTournamentDataAsync().Forget();

    private async Task GetTournamentDataAsync()
    {
        var reply = await tournamentService.GetTournamentData();
        // The await may outlast the screen, so a late reply is dropped.
        if (!IsDestroyed)
        {
            SetTournamentData(reply.ReadOrLog<TournamentData>("GetTournamentData error"));
        }
    }

    private async Task RegisterPlayerInTournamentAsync(int tournamentVersion)
    {
        var reply = await tournamentService.RegisterPlayerInTournament(tournamentVersion);
        // The result's content is not used; reading it tells success from failure. After a failed
        // call, an empty result or an invalid session nothing is reloaded, so the method does not
        // repeat itself.
        if (reply.ReadOrLog<object>("RegisterPlayerInTournamentAsync error") is not null)
        {
            // Being unregistered means that a week may have ended, and its rewards be waiting.
            signalBus.Publish(new RefreshMailboxSignal());
            RefreshTournamentData();
        }
    }
}
