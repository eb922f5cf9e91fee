using Helmbright.Rating;

namespace Vrel.App;

public sealed class RateGameSettingsInstaller : Installer
{
    // The game is in no store yet, so there is no page to open.
    protected override void InstallBindings() => Container.Instance(new RateGameSettings());
}
