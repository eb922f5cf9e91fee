using Autofac;

namespace Vrel.Backend;

/// <summary>Binds the authored revision rule of the awaitable gateway.</summary>
public static class CloudScriptSettingsInstaller
{
    public static void Install(ContainerBuilder builder) =>
        builder.Register(context => context.Resolve<IJsonSerializer>()
                .DeserializeFromResources<CloudScriptSettings>("data/backend/CloudScriptSettings"))
            .SingleInstance();
}
