/*
 * Composes the home scene from a backdrop with a settings button and the settings window.
 */
namespace Vrel.App;

/// <summary>The home scene.</summary>
public static class CampaignScene
{
    public static Node[] Build()
    {
        // Built first, because the button's click handler needs the component.
        var settingsWindow = GameSettings.Build().Ref(out GameSettings settings);
        return
        [
            Group("Home",
                Kit.Backdrop("scenes/home"),
                Kit.IconButton("Settings", "icons/settings").At(Anchor.TopRight, 28, 20)
                    .OnClick(() => settings.ShowSettings())),
            settingsWindow,
        ];
    }
}
