/*
 * Loads the player's draft and shows the stage it has reached. Enabling the screen, or a
 * TournamentRefreshSignal, starts a load, and SetDraftData then chooses between the notice, the
 * picks and the league. Finished picks are repackaged as TournamentData, so that the shared weekly
 * league screen can show them. Registering publishes the same signal, so it leads back into a
 * load.
 */
using static Vrel.Leagues.TournamentView;

namespace Vrel.Leagues;

/// <summary>The draft's screen: a notice while the roster is too small, then the picks, then the league.</summary>
public sealed partial class DraftView() : WeeklyLeagueView(LoadThisScreen.DRAFT)
{
    [Inject] private readonly IDraftService draftService = null!;

    private DraftData? m_draftData;
    private bool mayCatchUpOnRegistration;

    public void RefreshDraftData() => GetDraftDataAsync().Forget();

    public void SetDraftData(DraftData? draftData)
    {
        // A failed or empty reply reads as null; the screen then keeps what it showed before.
        if (draftData is null)
        {
            return;
        }

        m_draftData = draftData;
        PlayFabData.draftSettings = draftData.draftSettings;
        var settings = draftData.draftSettings.pickSettings;

        var owned = PlayFabData.playerCharactersRoster.Count(hero => hero.IsUnlocked);
        // With 7 unlocked heroes and a minimum of 10 the notice shows, and neither the picks nor
        // the league is touched; with 10 it hides and the draft goes on.
        notEnoughDraftCharactersPanel.Active = owned < settings.rosterMinSize;
        if (notEnoughDraftCharactersPanel.Active)
        {
            // The localized template takes the owned count as {0} and the required size as {1}.
            notEnoughDraftCharactersText.Text =
                string.Format(noticeTemplate.CurrentText, owned, settings.rosterMinSize);
        }
        else if (draftData.playerPicksData is { confirmedPicks: { } picked } picks && picked.Length >= settings.picks)
        {
            ShowCompletedDraft(draftData, picked, picks.draftVersion);
        }
        else
        {
            // Reached while picks are missing or fewer than settings.picks, such as 3 of 5. The
            // picks received so far are passed on, so the player resumes there.
            HideLeague();
            draftPicksView.InitializeView(settings.choicesPerPick, settings.picks, draftData.playerPicksData).Forget();
        }
    }

    /// <summary>Joins the league with the first five picks as the defence.</summary>
    public async Task Register(string[] confirmedPicks, int draftVersion)
    {
        // The service publishes the refresh signal before this await ends, so the draft's reload
        // has already been requested when the parties are fetched.
        await draftService.RegisterPlayerInDraft(DraftPicksView.GetPartyFormation(confirmedPicks), draftVersion);
        PlayFabManager.GetPlayerParties();
    }

    public void CloseDraft() => SetClosed(true);

    public void OpenDraft() => SetClosed(false);

    public override void Hide()
    {
        draftPicksView.Hide();
        base.Hide();
    }

    /// <summary>
    /// Null until ShowCompletedDraft has built the league data, so also while the player is still
    /// picking.
    /// </summary>
    public override TournamentData? GetTournamentData() => m_draftData?.tournamentData;

    public override void SelectAttackMode() => PlayFabData.SelectDraftMode(DraftService.DRAFT_ATTACK_PARTY);

    public override Task<CloudScriptResultData> GetRivalDefenseParty(string rivalId) =>
        draftService.GetRivalDefenseParty(rivalId);

    public override Task<CloudScriptResultData> GetModeRivals(int rivalsCount) =>
        draftService.GetDraftRivals(rivalsCount);

    public override string GetPartyPower(TournamentPlayerEntry playerEntry) =>
        playerEntry.GetDraftPower().ToFormattedString();

    public override void ToDefense()
    {
        PlayFabData.SelectDraftMode(DraftService.DRAFT_DEFENSE_PARTY);
        ToPartySelection();
    }

    protected override void OnEnable()
    {
        // This is what brings the screen up to date after Register, which does not reload the
        // draft itself.
        signalBus.Subscribe<TournamentRefreshSignal>(RefreshDraftData);
        base.OnEnable();
        mayCatchUpOnRegistration = true;
        RefreshDraftData();
    }

    protected override void OnDestroy() => signalBus.Unsubscribe<TournamentRefreshSignal>(RefreshDraftData);

    private void RefreshDraftData(TournamentRefreshSignal signal) => RefreshDraftData();

    private async Task GetDraftDataAsync()
    {
        var reply = await draftService.GetDraftData();
        // The screen may have been destroyed while the reply was on its way, and its nodes must
        // not be written to then.
        if (!IsDestroyed)
        {
            SetDraftData(reply.ReadOrLog<DraftData>("GetDraftData error"));
        }
    }

    private void ShowCompletedDraft(DraftData draftData, string[] confirmedPicks, int draftVersion)
    {
        PlayFabData.playerDraftRoster = confirmedPicks;
        // draftData is the object already held in m_draftData, so filling its field also makes
        // GetTournamentData return the league. That has to happen before ShowLeague.
        draftData.tournamentData = new TournamentData
        {
            tournamentBattle = draftData.draftBattle,
            tournamentLeaderboard = draftData.draftLeaderboard,
            tournamentPlayer = draftData.draftPlayer,
            tournamentRewards = draftData.draftRewards,
        };
        ShowLeague(draftData.tournamentData);
        draftPicksView.HideUnlessFinishing();

        // The registration after the last pick may have failed, or the player quit before it. Every attempt ends in
        // a reload, so only one is made for each visit.
        if (draftData.draftPlayer is { StatValue: 0 } && mayCatchUpOnRegistration)
        {
            // Cleared before the call, because registering ends in a reload that comes back here.
            // If the score is still 0 then, the cleared flag stops a second attempt and with it an
            // endless loop.
            mayCatchUpOnRegistration = false;
            Register(confirmedPicks, draftVersion).Forget();
        }
    }
}
