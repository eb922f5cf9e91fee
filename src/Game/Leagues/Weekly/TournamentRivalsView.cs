/*
 * Loads a pool of players, shows up to three of them as rivals and prepares the attack on a chosen
 * one. Show turns the node on, OnEnable then requests the pool, and the canvas with the rows
 * appears once they are built. The refresh button draws again from the stored pool without a new
 * request. A fight signal fetches the rival's defence party, stores it as the enemies and hands
 * over to the mode's ToAttack.
 */
using Newtonsoft.Json;

namespace Vrel.Leagues;

/// <summary>Offers a harder, an easier and an even rival, and starts the attack on the one who is chosen.</summary>
public sealed class TournamentRivalsView(ITournamentMode tournamentMode) : Component
{
    /// <summary>From so many places away, a rival counts as harder or easier.</summary>
    public const int TOURNAMENT_MATCHMAKING_CUT = 25;

    public const int MAX_RIVALS_DISPLAY = 3;

    [Inject] private readonly ISignalBus signalBus = null!;

    private readonly Template<TournamentInfoRankingView> rowTemplate = new(TournamentInfoRankingView.BuildRival);
    private Node rivalsCanvas = null!;
    private Node rivalsContainer = null!;
    /// <summary>
    /// Everyone in the last readable reply but the player, whose own entry goes to playerEntry.
    /// Refreshing and the check of a fight signal both work on this pool.
    /// </summary>
    private TournamentPlayerEntry[] tournamentRivals = [];
    private TournamentPlayerEntry playerEntry = new();
    /// <summary>
    /// True while a defence party is being fetched, so that further fight signals are ignored until
    /// that request ends.
    /// </summary>
    private bool isFetchingParty;

    public static Node Build(ITournamentMode mode)
    {
        var view = new TournamentRivalsView(mode);
        var canvas = LeagueKit.RivalsWindow(1560, out view.rivalsContainer, view.ShowRivals, view.Hide);
        return Group("RivalsPanel", canvas.Ref(out view.rivalsCanvas)).With(view).Hidden();
    }

    /// <summary>
    /// Asks for many more than are shown, which leaves FillRivals candidates for its groups and for
    /// later refreshes.
    /// </summary>
    public static int GetRivalsCount() => 100;

    /// <summary>One from each group, or any three when a group is empty.</summary>
    public static TournamentPlayerEntry[] FillRivals(int ownPosition, TournamentPlayerEntry[] tournamentRivals)
    {
        // Sorting by random keys shuffles the list, so each Find below returns a random member of
        // its group rather than the best placed one.
        var shuffled = tournamentRivals.OrderBy(_ => Rng.Value).ToList();
        // A smaller position is a better place. From place 60 the harder group is 35 or less, the
        // easier one 85 or more, and the even one 36 to 84. The groups don't overlap, so no entry
        // can be picked twice.
        TournamentPlayerEntry?[] fromGroups =
        [
            shuffled.Find(entry => entry.Position <= ownPosition - TOURNAMENT_MATCHMAKING_CUT),
            shuffled.Find(entry => entry.Position >= ownPosition + TOURNAMENT_MATCHMAKING_CUT),
            shuffled.Find(entry => Math.Abs(entry.Position - ownPosition) < TOURNAMENT_MATCHMAKING_CUT),
        ];
        // From place 10 a harder rival would need place -15 or less, so that group is empty and
        // the first three shuffled entries are taken instead, or fewer if the pool is smaller.
        return fromGroups.Contains(null)
            ? [.. shuffled.Take(MAX_RIVALS_DISPLAY)]
            : [.. fromGroups.OfType<TournamentPlayerEntry>()];
    }

    public void Show()
    {
        // After a failed load the panel is active with nothing to see, and must load again.
        Hide();
        // Turning the node on runs OnEnable, which requests the pool anew. The canvas stays off
        // until InstantatieRivals has added the rows.
        Node.Active = true;
    }

    public void Hide() => Node.Active = rivalsCanvas.Active = false;

    public void Clear() => rivalsContainer.DestroyChildren();

    protected override void OnCreate() => signalBus.Subscribe<TournamentRivalFightSignal>(HandleRivalFightSignal);

    protected override void OnEnable()
    {
        Clear();
        GetTournamentRivalsAsync().Forget();
    }

    protected override void OnDestroy() => signalBus.Unsubscribe<TournamentRivalFightSignal>(HandleRivalFightSignal);

    private async Task GetTournamentRivalsAsync()
    {
        var reply = await tournamentMode.GetModeRivals(GetRivalsCount());
        // The view may have been destroyed during the await, and its nodes must not be touched
        // after that.
        if (IsDestroyed)
        {
            return;
        }

        try
        {
            // Without readable entries the earlier pool is kept and the canvas is not turned on.
            if (reply.ReadOrLog<TournamentPlayerEntry[]>("GetTournamentRivalsAsync error") is { } entries)
            {
                // The reply has to include the player's own entry, because its position decides
                // who counts as harder, easier or even.
                playerEntry = entries.First(entry => entry.PlayFabId == ServerUserData.UserId);
                tournamentRivals = Array.FindAll(entries, entry => entry.PlayFabId != playerEntry.PlayFabId);
                ShowRivals();
            }
        }
        catch (JsonException exception)
        {
            NetworkingIssuesManager.Instance.ShowExceptionError(exception);
        }
    }

    private void ShowRivals()
    {
        Clear();
        InstantatieRivals(FillRivals(playerEntry.Position, tournamentRivals));
    }

    private void InstantatieRivals(TournamentPlayerEntry[] rivals)
    {
        Array.ForEach(rivals, InstantiateTournamentRival);
        rivalsCanvas.Active = true;
    }

    private void InstantiateTournamentRival(TournamentPlayerEntry entry) => rowTemplate.Instantiate(rivalsContainer)
        .SetData(entry.PlacedIn(tournamentMode.GetTournamentData()), tournamentMode.GetPartyPower(entry));

    private void HandleRivalFightSignal(TournamentRivalFightSignal signal)
    {
        // The other league's panel hears the signal too, but never holds this very entry.
        if (!isFetchingParty && tournamentRivals.Contains(signal.rival))
        {
            PlayFabData.rivalId = signal.rival.PlayFabId;
            GetRivalDefensePartyAsync(signal.rival.PlayFabId).Forget();
        }
    }

    private async Task GetRivalDefensePartyAsync(string rivalId)
    {
        // Set before the first await, and so still within the signal's handler; a second signal
        // cannot get in between.
        isFetchingParty = true;
        try
        {
            var reply = await tournamentMode.GetRivalDefenseParty(rivalId);
            // A reply that comes when the view no longer runs must not start an attack.
            if (IsRunning && reply.ReadOrLog<RivalEnemy[]>("GetRivalDefenseParty error") is { } rivalParty)
            {
                // The mode is selected first because StoreAsEnemies files the party under the
                // current game mode and collection. An empty party is stored as well, but starts
                // no attack.
                tournamentMode.SelectAttackMode();
                if (RivalParty.StoreAsEnemies(rivalParty))
                {
                    tournamentMode.ToAttack();
                }
            }
        }
        finally
        {
            // Runs after a failed request or an empty party too; otherwise one failure would block
            // later fights.
            isFetchingParty = false;
        }
    }
}
