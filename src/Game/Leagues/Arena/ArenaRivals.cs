/*
 * Finds opponents for the player and prepares the attack on one of them. GetRivals asks the
 * backend for entries around the player; the reply is cached in PlayFabData.arenaRivals, filtered,
 * and shown as a few random rows. A press on a fight button stores the rival's id and requests the
 * defense party, and once that is stored as the enemy side, ArenaMode_View.ToAttack takes over.
 * This component must sit on the same node as that view, and BuildCanvas must run before the
 * window is used.
 */
namespace Vrel.Leagues;

/// <summary>Offers three of the players above, and starts the attack on the one who is chosen.</summary>
public sealed class ArenaRivals : Component
{
    private const int RivalsShown = 3;

    public ArenaMatchmakingRules matchmakingRules = GameData.Read<ArenaMatchmakingRules>("arena-matchmaking.json");

    private readonly Template<ArenaInfoRanking_View> rowTemplate = new(ArenaInfoRanking_View.BuildRival);
    private Node rivalsCanvas = null!;
    private Node rivalsContainer = null!;

    public int RivalsCount => CalculateRivalsCount();

    public Node BuildCanvas() =>
        LeagueKit.RivalsWindow(1320, out rivalsContainer, RefreshRivals, Hide).Ref(out rivalsCanvas);

    public int CalculateRivalsCount()
    {
        var position = PlayFabData.playerLeaderboardData.Position;
        // The first rule that fits wins. A toPosition of -1 fits any position, so such a rule must
        // come after the narrower ones or it would hide them. Without a match the count is 0.
        return Array.Find(
            matchmakingRules.rules,
            rule => rule.toPosition == -1 || (rule.fromPosition <= position && position <= rule.toPosition))
            ?.playersToShow ?? 0;
    }

    // Twice as many, since the reply reaches as far down the ladder as up.
    public void GetRivals() => GetArenaRivals(2 * RivalsCount);

    public void GetArenaRivals(int playersCount) => ArenaMode_View.Call(
        "GetArenaRivals",
        new { leaderboardName = ArenaMode_View.ARENA_LEADERBOARD, rivalsCount = playersCount },
        OnGetArenaRivals);

    /// <summary>Keeps the better-placed, and everyone in the top band.</summary>
    public void FilterRivals(int rankPosition)
    {
        // A lower position is a better one. If the first rule ends at 10, a player at 4 gets the
        // limit 10 and may meet rivals from 0 to 9, while a player at 50 gets the limit 50.
        var limit = Math.Max(rankPosition, matchmakingRules.rules.FirstOrDefault()?.toPosition ?? 0);
        PlayFabData.arenaRivals = Array.FindAll(
            PlayFabData.arenaRivals, entry => entry.PlayFabId != ServerUserData.UserId && entry.Position < limit);
    }

    /// <summary>Draws again from the rivals of the last reply.</summary>
    public void RefreshRivals() => ShowRivals();

    public void Clear() => rivalsContainer.DestroyChildren();

    public void Hide() => rivalsCanvas.Active = false;

    private void OnGetArenaRivals(ExecuteCloudScriptResult result)
    {
        PlayFabData.arenaRivals = result.Read<ArenaPlayerEntry[]>();
        // The player's own entry in the reply refreshes the cached rank and sets the limit for the
        // filter; without it the window is not drawn.
        if (Array.Find(PlayFabData.arenaRivals, entry => entry.PlayFabId == ServerUserData.UserId) is { } own)
        {
            PlayFabData.playerLeaderboardData = own;
            FilterRivals(own.Position);
            ShowRivals();
        }
    }

    private void ShowRivals()
    {
        // The player may have left while the reply was on its way.
        if (IsDestroyed || ActiveViewManager.activeView != Node.Get<ArenaMode_View>())
        {
            return;
        }

        Clear();
        // Sorting by a random number draws up to three entries, and the sort below puts them back
        // in rank order. The cached array is left whole, so a refresh can draw others.
        var drawn = PlayFabData.arenaRivals.OrderBy(_ => Rng.Value).Take(RivalsShown);
        foreach (var entry in drawn.OrderBy(entry => entry.Position))
        {
            InstantiateArenaRival(entry);
        }

        rivalsCanvas.Active = true;
    }

    private void InstantiateArenaRival(ArenaPlayerEntry rivalEntry)
    {
        var row = rowTemplate.Instantiate(rivalsContainer);
        row.SetData(new ArenaInfoRanking(rivalEntry));
        row.playerEntry = rivalEntry;
        row.OnArenaRivalFight += HandleFightClick;
    }

    private void HandleFightClick(ArenaPlayerEntry rivalEntry)
    {
        PlayFabData.rivalId = rivalEntry.PlayFabId;
        GetRivalDefenseParty(rivalEntry.PlayFabId);
    }

    private void GetRivalDefenseParty(string playFabId) => ArenaMode_View.Call(
        "GetRivalDefenseParty",
        new { rivalId = playFabId, defensePartyName = ArenaMode_View.ARENA_DEFENSE },
        OnGetRivalDefensePartySuccess);

    private void OnGetRivalDefensePartySuccess(ExecuteCloudScriptResult result)
    {
        Log.Info($"OnGetRivalDefensePartySuccess {result.FunctionResult}");
        var rivalParty = result.Read<RivalEnemy[]>();
        if (IsDestroyed)
        {
            return;
        }

        PlayFabData.SelectArenaMode(ArenaMode_View.ARENA_ATTACK);
        // The scene changes only if the party could be stored; otherwise the player stays with the
        // rivals.
        if (RivalParty.StoreAsEnemies(rivalParty))
        {
            Node.Require<ArenaMode_View>().ToAttack();
        }
    }
}
