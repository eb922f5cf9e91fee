namespace Vrel.App;

/// <summary>What kind of build this is.</summary>
public sealed class EnvironmentSettings
{
    public string environmentLabel = "LIVE";

    public static EnvironmentSettings Settings =>
        field ??= GameData.Read<EnvironmentSettings>("EnvironmentSettings.json");
}
