/*
 * Runs the arena screen from the data cached in PlayFabData. OnStart requests the leaderboards,
 * energy and wallet; Show draws what the cache holds at that moment, and the leaderboard replies
 * redraw their own parts later. From here the player goes to the rivals, handled by ArenaRivals,
 * or to party selection, for which ToDefense and ToAttack select the arena mode before the scene
 * changes.
 */
namespace Vrel.Leagues;

/// <summary>The arena's screen. It runs for as long as the home scene does; only its canvas comes and goes.</summary>
public sealed partial class ArenaMode_View : UI_View
{
    public const string ARENA_MODE = GameModes.Arena;
    public const string ARENA_ATTACK = CollectionIds.ArenaAttack;
    public const string ARENA_DEFENSE = CollectionIds.ArenaDefense;
    public const string ARENA_LEADERBOARD = StatisticNames.Arena;

    private ArenaInfoRanking_View? playerRankingView;
    /// <summary>
    /// The seconds last written to the countdown, so that the text is rebuilt only when they
    /// change. The time left is never negative, so -1 makes the first update write the label.
    /// </summary>
    private int shownSeconds = -1;

    private static ArenaPlayerEntry OwnEntry => PlayFabData.playerLeaderboardData;

    public void Show()
    {
        Open();
        LoadThisScreen.screenToOpen = ARENA_MODE;
        RegisterPlayerIfNeeded();
        canvas.Active = true;
        SetPlayerInfo();
        SetRewards();
        SetTopPlayers();
        HandleAvatarUpdated();
    }

    public void Hide()
    {
        Close();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        arenaRivalsManager.Hide();
        rewardsPopup.Show(false);
        canvas.Active = false;
    }

    public override void Back() => Hide();

    /// <summary>
    /// A StatValue of 0 is what Show takes as not yet registered, so the button does nothing until
    /// an entry with another value has been read.
    /// </summary>
    public void ToSelectRival()
    {
        if (OwnEntry.StatValue != 0)
        {
            arenaRivalsManager.GetRivals();
        }
    }

    public void ToDefense()
    {
        PlayFabData.SelectArenaMode(ARENA_DEFENSE);
        ToPartySelection();
    }

    public void ToAttack()
    {
        PlayFabData.SelectArenaMode(ARENA_ATTACK);
        ToPartySelection();
    }

    public void ToPartySelection()
    {
        LoadThisScreen.screenToOpen = ARENA_MODE;
        SceneChanger.Instance.GoPartySelection(allowSceneActivation: true).Forget();
    }

    protected override void OnStart() => RefreshPlayFabData();

    protected override void OnUpdate() => GetTimerRewards();

    private void SetPlayerInfo()
    {
        var model = new ArenaInfoRanking(OwnEntry);
        currentRanking.Text = RankingRow.RankText(model.rankPos, model.score);
        playerInfo.SetData(model);
        txt_arenaRankHome.Text = $"# {model.rankPos}";
    }

    private void SetRewards()
    {
        var position = OwnEntry.Position;
        // Positions count from 0, both ends of a tier are included, and -1 means no lower limit to
        // the ranks. A tier from 3 to 9 still covers position 9, which is rank 10. The first match
        // wins, and without one an empty reward is used.
        var reward = Array.Find(
            PlayFabData.arenaRewards,
            tier => tier.FromRankPosition <= position && (tier.ToRankPosition == -1 || tier.ToRankPosition >= position))
            ?.reward ?? new Reward();
        reward_arenaCoins.Text = reward.GetCurrency(CurrencyCodes.ArenaCoins).ToFormattedString();
        reward_hardCurrency.Text = reward.GetCurrency(CurrencyCodes.Gems).ToFormattedString();
        rewardsPopup.LoadRewardTiers();
    }

    private void SetTopPlayers()
    {
        Clear();
        foreach (var entry in PlayFabData.arenaLeaderboard)
        {
            var row = rowTemplate.Instantiate(rankingInfoContainer);
            row.SetData(new ArenaInfoRanking(entry));
            if (entry.PlayFabId == ServerUserData.UserId)
            {
                playerRankingView = row;
                row.MarkAsOwn();
            }
        }
    }

    private void Clear()
    {
        // The reference has to go with the rows, or HandleAvatarUpdated would write to a destroyed
        // one once the player has dropped off the list.
        rankingInfoContainer.DestroyChildren();
        playerRankingView = null;
    }

    // A new avatar or name shows at once, before the leaderboard has been read again.
    private void HandleAvatarUpdated()
    {
        foreach (var row in new[] { playerInfo, playerRankingView })
        {
            row?.SetAvatar(PlayFabData.player.avatarId);
            row?.SetDisplayName(ServerUserData.DisplayName ?? "");
        }
    }

    private void GetTimerRewards()
    {
        var now = Clock.UtcNow;
        var resetRewardsDate = now.Date.AddHours(ArenaRewardTier.PaidAtHour);
        // Up to the payout hour the target is today, after it tomorrow, in UTC. If the hour were
        // 20, then 21:30 would leave 22 and a half hours, or 81000 seconds.
        if (now > resetRewardsDate)
        {
            resetRewardsDate = resetRewardsDate.AddDays(1);
        }

        var seconds = (int)(resetRewardsDate - now).TotalSeconds;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timerRewards.Text = seconds.ToTimeLeftString();
        }
    }
}
