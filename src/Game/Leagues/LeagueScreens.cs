namespace Vrel.Leagues;

/// <summary>This feature's share of the home scene: the arena, the tournament and the draft.</summary>
public static class LeagueScreens
{
    public static Node Build(HomeScreen home, Preloader preloader)
    {
        var screens = Group("LeagueScreens",
            ArenaMode_View.Build(home.arena).Ref(out ArenaMode_View arena),
            TournamentView.Build(home.tournament).Ref(out preloader.tournamentView),
            DraftView.Build(home.draft).Ref(out preloader.draftView));

        home.arena.Opens(arena.Show);
        home.arena.UnlockAt(UnlockLevels.Arena);
        home.routes.Route(LoadThisScreen.ARENA, arena.Show);
        Wire(home.tournament, preloader.tournamentView, LoadThisScreen.TOURNAMENT, LoadThisScreen.TOURNAMENT_RESULT);
        Wire(home.draft, preloader.draftView, LoadThisScreen.DRAFT, LoadThisScreen.DRAFT_RESULT);
        return screens;

        void Wire(HomeEntry tile, WeeklyLeagueView view, string screenId, string resultId)
        {
            tile.Opens(view.Show);
            tile.UnlockAt(WeeklyLeagues.MinPlayerLevel);
            home.routes.Route(screenId, view.Show);
            home.routes.Route(resultId, () =>
            {
                view.ShowResultView();
                view.Show();
            });
        }
    }
}
