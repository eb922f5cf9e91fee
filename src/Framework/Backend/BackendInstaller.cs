/*
 * Binds the backend's services in the container, leaving the error handler's type to a type
 * parameter. A game that wants its own handler uses the generic class with that type, while the
 * plain BackendInstaller settles on PlayFabErrorHandler.
 */
using Helmbright.Backend.Common;
using Helmbright.Backend.Login;
using Helmbright.Backend.PlayFab;
using Helmbright.Installers;
using Helmbright.Utils;

namespace Helmbright.Backend;

/// <summary>The backend module's bindings, with the framework's own error handler.</summary>
public sealed class BackendInstaller : BackendInstaller<PlayFabErrorHandler>;

/// <summary>The backend module's bindings. The <see cref="CloudScriptSettings"/> come from the game.</summary>
public class BackendInstaller<TErrorHandler> : Installer
    where TErrorHandler : IPlayFabErrorHandler
{
    protected override void InstallBindings()
    {
        Container.Transient<ICloudScriptProcessor, CloudScriptProcessor>();
        // Supplies the handler that PlayerAccountFinder, PlayerDataUpdater and GetFriendsList take
        // in their constructors.
        Container.Single<IPlayFabErrorHandler, TErrorHandler>();
        Container.Single<ICustomLoginProvider<LoginResultData>, CustomLoginProvider>();
        Container.SingleWithInterfaces<GoogleLoginFacade>();
        Container.Single<GoogleLoginProvider>();
        Container.SingleWithInterfaces<AndroidLoginProvider>();
        Container.Single<IUserDataUpdater, PlayerDataUpdater>();
        Container.SingleWithInterfaces<FacebookLoginFacade>();
        Container.Single<FacebookLoginProvider>();
        Container.Single<DeviceIdProvider>();
        // Bound as its own class, with no interface, so code that needs it asks for
        // PlayerAccountFinder itself.
        Container.Single<PlayerAccountFinder>();
        Container.Transient<PayloadValidator>();
        Container.Transient<GetFriendsList>();

        // Both sign-ins resolve to their Local classes; another implementation of either interface
        // would be put in here.
        Container.Single<IFacebookSignIn, LocalFacebookSignIn>();
        Container.Single<IGoogleSignIn, LocalGoogleSignIn>();
    }
}
