using Autofac;

namespace Vrel.App;

/// <summary>Binds the loading screen's start-up chain, and runs it until a pass gets through.</summary>
public sealed class LoaderSceneInstaller : Component
{
    private const float RetryDelay = 2f;

    [Inject] private readonly INetworkChecker networkChecker = null!;
    [Inject] private readonly AppStartup appStartup = null!;
    [Inject] private readonly ISignalBus signalBus = null!;

    public static void InstallBindings(ContainerBuilder container) => container.Single<AppStartup>();

    protected override void OnStart() => RunAppStartup().Forget();

    private async Task RunAppStartup()
    {
        // A restart loads this scene anew, and then the new copy's loop takes over.
        while (!IsDestroyed && !await TryPass())
        {
            await Frames.Delay(RetryDelay);
        }
    }

    private async Task<bool> TryPass()
    {
        try
        {
            if (await networkChecker.IsOnlineAsync())
            {
                return IsDestroyed || await appStartup.RunServicesAsync();
            }

            signalBus.Publish(new PlayFabErrorSignal { ErrorCode = PlayFabErrorCode.ConnectionError });
        }
        catch (Exception exception) when (!IsDestroyed)
        {
            Log.Exception(exception);
        }

        return false;
    }
}
