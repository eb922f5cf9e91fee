/*
 * Registers the tournament and draft services under the interfaces their views inject.
 */
namespace Vrel.Leagues;

public sealed class LeaguesInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.Single<ITournamentService, TournamentService>();
        Container.Single<IDraftService, DraftService>();
    }
}
