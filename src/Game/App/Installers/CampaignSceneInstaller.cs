namespace Vrel.App;

/// <summary>The services that live, and are disposed, with one visit to the home scene.</summary>
public sealed class CampaignSceneInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.Transient<SessionTicketUpdater>();
        Container.NonLazy<FacebookSessionTokenHandler>();
    }
}
