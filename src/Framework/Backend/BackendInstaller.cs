using Autofac;
using Helmbright.Backend.Login;
using Helmbright.Backend.PlayFab;
using Helmbright.Utils;

namespace Helmbright.Backend;

/// <summary>The bindings of the backend module. The <see cref="CloudScriptSettings"/> come from the game.</summary>
public static class BackendInstaller
{
    public static void Install(ContainerBuilder builder) => Install<PlayFabErrorHandler>(builder);

    public static void Install<TErrorHandler>(ContainerBuilder builder)
        where TErrorHandler : IPlayFabErrorHandler
    {
        builder.RegisterType<CloudScriptProcessor>().As<ICloudScriptProcessor>();
        builder.RegisterType<TErrorHandler>().As<IPlayFabErrorHandler>().SingleInstance();
        builder.RegisterType<CustomLoginProvider>().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<GoogleLoginFacade>().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<GoogleLoginProvider>().SingleInstance();
        builder.RegisterType<AndroidLoginProvider>().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<PlayerDataUpdater>().As<IUserDataUpdater>().SingleInstance();
        builder.RegisterType<FacebookLoginFacade>().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<FacebookLoginProvider>().SingleInstance();
        builder.RegisterType<DeviceIdProvider>().SingleInstance();
        builder.RegisterType<PlayerAccountFinder>().SingleInstance();
        builder.RegisterType<PayloadValidator>();
        builder.RegisterType<GetFriendsList>();

        builder.RegisterType<LocalFacebookSignIn>().As<IFacebookSignIn>().SingleInstance();
        builder.RegisterType<LocalGoogleSignIn>().As<IGoogleSignIn>().SingleInstance();
    }
}
