/*
 * Keeps settings as strings in one dictionary, which Open fills from a JSON file and Save writes
 * back whole. The number getters and setters go through GetString and SetString in the invariant
 * culture, so a file reads the same under any system language. Until Open is given a path, changes
 * live in memory only. The state is static and has no lock.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Vrel.Engine;

/// <summary>Small settings that belong to this device. Every change is written at once.</summary>
public static class Prefs
{
    private static Dictionary<string, string> values = [];
    private static string? file;

    /// <summary>Switches to the preferences in a file, or to an empty set in memory when there is none.</summary>
    public static void Open(string? path)
    {
        // The path is kept even when no file exists yet, so that Save can create it on the first
        // change. Emptying the values first means a failed read leaves none from the previous
        // file.
        file = path;
        values = [];
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            values = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Log.Warning($"Ignoring the unreadable preferences in {path}: {exception.Message}");
        }
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key reads as "", which does not parse, so it gives the fallback just as malformed
    /// text does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        // Setting an equal value skips the disk write.
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Save();
        }
    }

    public static void Delete(string key)
    {
        if (values.Remove(key))
        {
            Save();
        }
    }

    private static void Save()
    {
        if (file is null)
        {
            return;
        }

        try
        {
            // Written beside the file and moved over it, so that a crash never leaves half of it.
            var draft = $"{file}.{Environment.ProcessId}.tmp";
            File.WriteAllText(draft, JsonConvert.SerializeObject(values, Formatting.Indented));
            File.Move(draft, file, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the preferences: {exception.Message}");
        }
    }
}
