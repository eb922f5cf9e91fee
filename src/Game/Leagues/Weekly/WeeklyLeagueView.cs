/*
 * Runs a weekly league: its screen, its home tile and the way into an attack. A subclass supplies
 * the data and the requests, and calls ShowLeague, HideLeague and SetClosed as the state changes.
 * ShowLeague passes one data object through the steps that fill the leaderboard, rewards, own row,
 * league details and home tile. The static LoadThisScreen.screenToOpen records which screen is
 * current; OnEnable and ToPartySelection set it to this one and Hide sets it back to home.
 */
using static Vrel.Leagues.TournamentView;

namespace Vrel.Leagues;

/// <summary>
/// What the tournament's and the draft's screens share. They start hidden and are filled while hidden, since they
/// also look after their tiles on the home screen.
/// </summary>
/// <param name="screenId">What <see cref="LoadThisScreen"/> knows the screen by.</param>
public abstract partial class WeeklyLeagueView(string screenId) : UI_View, ITournamentMode
{
    private const int TiersPerMetal = 3;
    /// <summary>
    /// Leagues 0 to 8 get the tier 3 - index % 3: 0, 1 and 2 give 3, 2 and 1, and 3 starts again at
    /// 3. An index outside that range gives 3.
    /// </summary>
    private const int LeagueCount = 9;

    [Inject] protected readonly ISignalBus signalBus = null!;
    [Inject] private readonly ILocalizationService localizationService = null!;

    private readonly List<TournamentInfoRankingView> rankingList = [];
    /// <summary>
    /// A request to open the result view, used up by the next complete data in SetTournamentInfo
    /// and dropped by Hide.
    /// </summary>
    private bool showResult;
    /// <summary>
    /// What the timer labels were last written from. GetTournamentTimer runs on each update, and
    /// comparing with this spares it from building the same texts again.
    /// </summary>
    private (int ToReset, int ToOpening, bool IsOldEnough) shownTimers = (-1, -1, false);

    /// <summary>Between a week's end and the next one's opening.</summary>
    public bool IsClosed { get; private set; }

    protected static bool IsOldEnough => PlayFabData.player.playerLevel >= WeeklyLeagues.MinPlayerLevel;

    /// <summary>Trophies in a gap count for an open league above it, or else for the lowest.</summary>
    public static int GetLeagueIndexByTrophies(int playerTrophies, TournamentData? tournamentData)
    {
        // The list pattern fails on null data, null rewards and an empty array alike, so all three
        // give league 0.
        if (tournamentData?.tournamentRewards is not [var lowest, ..] leagues || playerTrophies < lowest.minTrophies)
        {
            return 0;
        }

        foreach (var (index, league) in leagues.Index())
        {
            // Leagues must be in ascending order with the open one last. With 0 to 99, 150 to 199
            // and an open league from 300, a score of 120 fits neither closed range, reaches the
            // open league and gives index 2.
            if (league.maxTrophies == -1)
            {
                return leagues.Length - 1;
            }

            if (league.minTrophies <= playerTrophies && playerTrophies <= league.maxTrophies)
            {
                return index;
            }
        }

        return 0;
    }

    /// <summary>Counts 3, 2, 1 within bronze, within silver and within gold.</summary>
    public static int GetLeagueTier(int leagueIndex) =>
        leagueIndex is >= 0 and < LeagueCount ? TiersPerMetal - leagueIndex % TiersPerMetal : TiersPerMetal;

    public abstract TournamentData? GetTournamentData();

    public abstract void SelectAttackMode();

    public abstract Task<CloudScriptResultData> GetRivalDefenseParty(string rivalId);

    public abstract Task<CloudScriptResultData> GetModeRivals(int rivalsCount);

    public abstract string GetPartyPower(TournamentPlayerEntry playerEntry);

    public abstract void ToDefense();

    public void ToAttack()
    {
        SelectAttackMode();
        ToPartySelection();
    }

    public void ToPartySelection()
    {
        // Stored before the scene changes, in a static field that does not depend on this view.
        LoadThisScreen.screenToOpen = screenId;
        SceneChanger.Instance.GoPartySelection(allowSceneActivation: true).Forget();
    }

    /// <summary>
    /// While the league is closed this leaves the screen off, or turns it off.
    /// </summary>
    public void Show() => Node.Active = !IsClosed;

    /// <summary>The next data to arrive opens the result of the last battle.</summary>
    public void ShowResultView() => showResult = true;

    /// <summary>
    /// Also closes the windows on top, so that they are not still open at the next Show, and drops
    /// a pending request for the result view.
    /// </summary>
    public virtual void Hide()
    {
        Close();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        rivalsView.Hide();
        tournamentRewardsPopup.Show(false);
        tournamentResultView.Hide();
        Node.Active = showResult = false;
    }

    public override void Back() => Hide();

    public void Clear() => RemoveRowsFrom(0);

    public void GetTournamentTimer()
    {
        var clock = IdleGenerator.Instance;
        // The casts cut the timers to whole numbers, so the comparison changes once per unit
        // rather than on each update. The age check is part of the tuple so that reaching the
        // level rewrites the text even if both countdowns stand still.
        var timers = (ToReset: (int)clock.TournamentResetTimer, ToOpening: (int)clock.TournamentOpenTimer, IsOldEnough);
        if (timers == shownTimers)
        {
            return;
        }

        shownTimers = timers;
        txt_rewardsTimer.Text = $"{localizationService.Item("Home", "ends_in")} {timers.ToReset.ToTimeLeftString()}.";
        // Below the required level the label on the locked tile is left as it is.
        if (IsOldEnough)
        {
            txt_tournamentClosed.Text = $"STARTING IN: {timers.ToOpening.ToTimeLeftString()}.";
        }
    }

    protected override void OnEnable()
    {
        Open();
        LoadThisScreen.screenToOpen = screenId;
    }

    protected override void OnUpdate() => GetTournamentTimer();

    protected void SetClosed(bool closed)
    {
        // Hide sends screenToOpen back to home, so it is called just when this screen is the
        // recorded one; otherwise closing this league would overwrite the record of another
        // screen.
        if (closed && LoadThisScreen.screenToOpen == screenId)
        {
            Hide();
        }

        IsClosed = lockedPanel.Active = closed;
    }

    /// <summary>
    /// The steps check for the data they need, so a partial reply fills what it can and leaves the
    /// rest as it was.
    /// </summary>
    protected void ShowLeague(TournamentData data)
    {
        hall.Active = true;
        SetTournamentLeaderBoard(data);
        SetTournamentRewards(data);
        SetTournamentPlayer(data);
        SetTournamentInfo(data);
        SetTournamentHomePanel(data);
    }

    protected void HideLeague() => hall.Active = homePanel.Active = false;

    protected virtual void SetTournamentPlayer(TournamentData data)
    {
        // Without a score above zero the own row is not updated.
        if (data.tournamentPlayer?.PlacedIn(data) is { StatValue: > 0 } player)
        {
            playerView.SetData(player, GetPartyPower(player));
        }
    }

    private void SetTournamentLeaderBoard(TournamentData data)
    {
        if (data.tournamentLeaderboard is not { } entries)
        {
            return;
        }

        // Rows are reused. Going from 10 entries to 8 destroys the last two here; going from 8 to
        // 10 adds two in the loop, where the index equals the count exactly when a row is missing.
        RemoveRowsFrom(entries.Length);
        foreach (var (index, entry) in entries.Index())
        {
            if (index == rankingList.Count)
            {
                rankingList.Add(rowTemplate.Instantiate(rankingContainer));
            }

            rankingList[index].SetData(entry.PlacedIn(data), GetPartyPower(entry));
        }
    }

    private void RemoveRowsFrom(int index)
    {
        while (rankingList.Count > index)
        {
            // The node goes first, while the list still holds the row. Taking rows from the end
            // leaves the indexes of the others unchanged.
            rankingList[^1].Node.Destroy();
            rankingList.RemoveAt(rankingList.Count - 1);
        }
    }

    private void SetTournamentRewards(TournamentData data)
    {
        if (data.tournamentRewards is { } leagues)
        {
            tournamentRewardsPopup.LoadRewardTiers(leagues);
        }
    }

    private void SetTournamentInfo(TournamentData data)
    {
        // Needs a player and at least one league. When either is missing, showResult stays set and
        // waits for the next data.
        if (data is not { tournamentPlayer: { } player, tournamentRewards: [_, ..] leagues })
        {
            return;
        }

        // The player's league index must lie within this same array.
        var league = leagues[player.LeagueIndex];
        leagueIcon.Sprite = Assets_ReferencesManager.Instance.GetLeagueSprite(player.LeagueIndex);
        txt_leagueName.Text = league.FullNameIn(localizationService);
        leagueReward.ShowRewards(league.reward);
        progress.Show(player.StatValue, player.LeagueIndex, leagues);
        GetTournamentTimer();

        tournamentResultView.SetTournamentResultData(data);
        // The result opens if it was asked for and the screen is on. The request is cleared below
        // in either case, so later data does not open it unexpectedly.
        if (showResult && Node.Active)
        {
            tournamentResultView.Node.Active = true;
        }

        showResult = false;
    }

    private void SetTournamentHomePanel(TournamentData data)
    {
        if (data.tournamentPlayer is { } player)
        {
            txt_leagueTierHome.Text = $"{player.LeagueTier}";
            txt_trophiesHome.Text = $"{player.StatValue}";
            leagueIconHome.Sprite = player.LeagueSprite;
            // The home tile shows a standing once the player has scored; at zero the pill is
            // hidden.
            homePanel.Active = player.StatValue > 0;
        }
    }
}
