/*
 * Loads the tournament's data into its view and, on each update, opens or closes the tournament
 * and draft views by the timer that IdleGenerator holds. Both views get their state before their
 * timers are refreshed.
 */
namespace Vrel.App;

// The weekly leagues' screens are hidden most of the time, so their loading and their clock are driven from here.
public sealed partial class Preloader
{
    private const int ClosedSeconds = WeeklyLeagues.ClosedHours * 3600;

    public TournamentView tournamentView = null!;
    public DraftView draftView = null!;

    [Inject] private readonly ITournamentService tournamentService = null!;

    public async Task PreloadTournament()
    {
        var reply = await tournamentService.GetTournamentData();
        // The scene can be left during the request, so the view is touched only if this component
        // still exists.
        if (!IsDestroyed && reply.ReadOrLog<TournamentView.TournamentData>("GetTournamentData error") is { } data)
        {
            SetTournamentData(data);
        }
    }

    public void SetTournamentData(TournamentView.TournamentData tournamentData)
    {
        Log.Info("Preload tournament");
        tournamentView.Clear();
        tournamentView.SetTournamentData(tournamentData);
    }

    protected override void OnUpdate()
    {
        // Exactly ClosedSeconds already counts as closed, while 0 or less counts as open.
        if (IdleGenerator.Instance.TournamentOpenTimer is > 0 and <= ClosedSeconds)
        {
            tournamentView.CloseTournament();
            draftView.CloseDraft();
        }
        else
        {
            tournamentView.OpenTournament();
            draftView.OpenDraft();
        }

        tournamentView.GetTournamentTimer();
        draftView.GetTournamentTimer();
    }
}
