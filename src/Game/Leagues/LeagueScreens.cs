/*
 * Builds the arena, tournament and draft screens under one node and connects their home tiles. The
 * views are stored in the home routes, and the two weekly ones in the preloader as well.
 */
namespace Vrel.Leagues;

/// <summary>This feature's share of the home scene: the arena, the tournament and the draft.</summary>
public static class LeagueScreens
{
    public static Node Build(HomeScreen home, Preloader preloader)
    {
        var routes = home.routes;
        var screens = Group("LeagueScreens",
            ArenaMode_View.Build(home.arena).Ref(out routes.arenaView),
            TournamentView.Build(home.tournament).Ref(out routes.tournamentView).Ref(out preloader.tournamentView),
            DraftView.Build(home.draft).Ref(out routes.draftView).Ref(out preloader.draftView));

        // The Show delegates bind to the view instances here, so the screens must be built first.
        home.arena.Opens(routes.arenaView.Show, UnlockLevels.Arena);
        home.tournament.Opens(routes.tournamentView.Show, WeeklyLeagues.MinPlayerLevel);
        home.draft.Opens(routes.draftView.Show, WeeklyLeagues.MinPlayerLevel);
        return screens;
    }
}
