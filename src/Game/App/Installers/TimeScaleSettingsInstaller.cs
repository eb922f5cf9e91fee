/*
 * Supplies the factors and the length with which TimeScaleManager slows the game down.
 */
namespace Vrel.App;

public sealed class TimeScaleSettingsInstaller : Installer
{
    protected override void InstallBindings() => Container.Instance(
        new TimeScaleManager.Settings(slowmotionFactor: 0.02f, slowdownFactor: 0.2f, slowdownLength: 1.5f));
}
