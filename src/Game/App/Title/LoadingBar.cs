/*
 * Hands each progress value of the injected AppStartup to FillTo, and unsubscribes on destruction
 * so that the start-up object does not keep calling a dead bar.
 */
namespace Vrel.App;

/// <summary>Follows the start-up chain.</summary>
public sealed class LoadingBar : PercentageBar
{
    private AppStartup? appStartup;

    public static Node Build() => Build<LoadingBar>(("Loading", "loading"));

    protected override void OnDestroy() => appStartup?.OnProgressUpdate -= OnLoadingProgress;

    [Inject]
    private void Construct(AppStartup startup)
    {
        appStartup = startup;
        appStartup.OnProgressUpdate += OnLoadingProgress;
    }

    private void OnLoadingProgress(float value) => FillTo(value);
}
