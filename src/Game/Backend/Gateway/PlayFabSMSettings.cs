/*
 * Reads the single settings file found anywhere under the content folder's data directory and
 * keeps it for later reads.
 */
using Newtonsoft.Json;

namespace Vrel.Backend;

/// <summary>Holds the authored <see cref="PlayFabCloudScriptSettings"/>, read on first use.</summary>
public static class PlayFabSMSettings
{
    public static PlayFabCloudScriptSettings CloudScriptSettings => field ??= GetCloudScriptSettingsObject();

    private static PlayFabCloudScriptSettings GetCloudScriptSettingsObject()
    {
        var folder = Path.Combine(Device.ContentFolder, "data");
        var files = Directory.GetFiles(folder, "PlayFabCloudScriptSettings.json", SearchOption.AllDirectories);
        // Exactly one match is accepted: none or two throw, with the count ending the message. A
        // file holding only a JSON null gives default settings.
        return files is [var file]
            ? JsonConvert.DeserializeObject<PlayFabCloudScriptSettings>(File.ReadAllText(file)) ?? new()
            : throw new InvalidOperationException($"There is no PlayFabCloudScriptSettings object.{files.Length}");
    }
}
