using System.Globalization;
using System.Security.Cryptography;

namespace Vrel.Engine;

/// <summary>The machine the game runs on, as its host describes it.</summary>
public static class Device
{
    /// <summary>The baked content: art/, data/, sound/ and text/.</summary>
    public static string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where saves live. Every profile shares it.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>Where this profile's identity, preferences and logs live.</summary>
    public static string ProfileFolder { get; private set; } = "";

    /// <summary>This profile's identity. It is the login credential: never log or show it.</summary>
    public static string Id { get; set; } = "";

    public static CultureInfo Language { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public static bool IsOnline { get; set; } = true;

    public static IShell? Shell { get; set; }

    /// <summary>Takes on a profile's identity and preferences, making them on first use.</summary>
    public static void UseProfile(string dataFolder, string profile)
    {
        if ((ProfileProblem(profile) ?? DataFolderProblem(dataFolder)) is { } problem)
        {
            throw new ArgumentException(problem);
        }

        DataFolder = Path.GetFullPath(dataFolder);
        ProfileFolder = Directory.CreateDirectory(Path.Combine(DataFolder, "profiles", profile)).FullName;
        Id = Secret(Path.Combine(ProfileFolder, "device-id"));
        Prefs.Open(Path.Combine(ProfileFolder, "preferences.json"));
    }

    /// <summary>What is wrong with a profile's name, or null when nothing is.</summary>
    public static string? ProfileProblem(string profile) =>
        profile.Length is 0 or > 40 || !profile.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
            ? "A profile's name is 1 to 40 letters, digits, dashes or underscores."
            : null;

    /// <summary>
    /// Why a path cannot hold the saves, or null when it can. It only looks, so a path it refuses is left as it was.
    /// </summary>
    public static string? DataFolderProblem(string dataFolder)
    {
        if (dataFolder.Length == 0)
        {
            return "The data folder's path is empty: give the path of a folder.";
        }

        // The nearest part of the path that exists decides: a folder takes the rest, a file takes nothing.
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        for (var part = full; part is not null && !Directory.Exists(part); part = Path.GetDirectoryName(part))
        {
            if (File.Exists(part))
            {
                return part == full
                    ? $"The data folder '{full}' is a file, not a folder."
                    : $"The data folder '{full}' cannot be made: '{part}' is a file, not a folder.";
            }
        }

        return null;
    }

    /// <summary>Reads the random secret in a file, first making it, for its owner's eyes only.</summary>
    public static string Secret(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using var stream = new FileStream(path, options);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(48)));
            stream.Flush(flushToDisk: true);
        }

        return File.ReadAllText(path).Trim();
    }

    /// <summary>Opens an http or https address in the system's browser, and refuses anything else.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opening '{address}': it is no web address.");
            return false;
        }

        Shell?.Open(uri);
        return true;
    }

    public static void Minimize() => Shell?.Minimize();

    public static void KeepScreenAwake(bool awake) => Shell?.KeepScreenAwake(awake);

    public static void Quit() => Shell?.Quit();
}
