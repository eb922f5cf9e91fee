/*
 * Builds a caption and fills it once, at start, with the app's version and the label from the
 * environment settings.
 */
namespace Vrel.App;

/// <summary>The version line.</summary>
public sealed class BuildVersion : Component
{
    private Label textField = null!;

    public static Node Build()
    {
        var line = new BuildVersion();
        return Kit.Caption(out line.textField).Named("BuildVersion").With(line);
    }

    protected override void OnStart() =>
        textField.Text = $"Version: {VrelApp.Version} ({EnvironmentSettings.Settings.environmentLabel})";
}
