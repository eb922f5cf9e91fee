using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vrel.Engine;

/// <summary>The machine the game runs on, as its host describes it.</summary>
public static class Device
{
    // What .NET gives as the code of an IOException for EROFS, a disk mounted only to read, on Linux and macOS.
    private const int ReadOnlyDisk = 30;

    private const string ProbeStart = ".vrel-";
    private const string ProbeEnd = ".probe";
    private const int ProbeDigits = 16;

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
        if ((ProfileProblem(profile) ?? DataFolderProblem(dataFolder, profile)) is { } problem)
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
    /// Why a path cannot hold the saves and a profile's files, or null when it can. It leaves nothing behind, so a
    /// path it refuses is as it was.
    /// </summary>
    public static string? DataFolderProblem(string dataFolder, string profile) =>
        FolderProblem("data folder", dataFolder, Path.Combine("profiles", profile));

    /// <summary>
    /// Why a folder, and the folders to be made inside it, cannot be had, or null when they can. It leaves nothing
    /// behind, so a path it refuses is as it was.
    /// </summary>
    /// <param name="name">What the folder is for, as the refusal names it.</param>
    public static string? FolderProblem(string name, string path, string inside = "")
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return $"The {name}'s path is empty: give the path of a folder.";
        }

        // A byte that is not UTF-8 reaches the program as U+FFFD, and the name it makes is another folder's.
        if (path.Contains('\uFFFD'))
        {
            return $"The {name}'s path '{path}' holds a letter that could not be read, as it was not written in "
                + "UTF-8. Rename the folder, or give its path in UTF-8.";
        }

        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (LengthProblem(name, full) is { } tooLong)
        {
            return tooLong;
        }

        // The nearest part of the path that exists decides: a folder takes the rest if it may be written in, a file
        // takes nothing. A part above the folder stops it being made; one within it stops it being used.
        var target = Path.Combine(full, inside);
        for (var part = target; part is not null; part = Path.GetDirectoryName(part))
        {
            var refused = part.Length < full.Length ? $"The {name} '{full}' cannot be made"
                : $"The {name} '{full}' cannot be used";
            if (Directory.Exists(part))
            {
                return part == target || WriteProblem(part) is not { } cause ? null : $"{refused}: {cause}.";
            }

            // The system takes a link for what it leads to, so one that leads to nothing holds no folder.
            if (LinkProblem(part) is { } link)
            {
                return part == full ? $"The {name} '{full}' {link}." : $"{refused}: '{part}' {link}.";
            }

            if (File.Exists(part))
            {
                return part == full ? $"The {name} '{full}' is a file, not a folder."
                    : $"{refused}: '{part}' is a file, not a folder.";
            }
        }

        return null;
    }

    // The system's own limits, which the files that the game keeps inside the folder must also fit.
    private static string? LengthProblem(string name, string full)
    {
        var (pathMax, nameMax) = OperatingSystem.IsWindows() ? (32767, 255)
            : OperatingSystem.IsMacOS() ? (1024, 255)
            : (4096, 255);

        // Room for what goes inside: the deepest file, a draft of a profile's preferences
        // ("/profiles/NAME/preferences.json.PID.tmp"), takes at most 79 bytes. And a path ends in a zero.
        var most = pathMax - 1 - 128;
        if (Size(full) > most)
        {
            return $"The {name}'s path is too long: {Size(full)} bytes, where this system allows {most}.";
        }

        var longest = full.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar).Max(Size);
        return longest > nameMax
            ? $"The {name}'s path is too long: one of its names is {longest} bytes, where this system allows {nameMax}."
            : null;
    }

    private static int Size(string text) => OperatingSystem.IsWindows() ? text.Length : Encoding.UTF8.GetByteCount(text);

    // Asking the folder itself is the only sure test: modes, access lists, a read-only mount and the system's own
    // folders all have their say. The file goes as soon as its handle closes. Its name is new each time, since a start
    // that is killed before it closes leaves its file, and a name that such a file could hold, as one made of the
    // process id (which comes round, and is 1 in many a container), would refuse the folder ever after. The name
    // enters nothing that a run repeats, so it needs no seed.
    private static string? WriteProblem(string folder)
    {
        var digits = RandomNumberGenerator.GetHexString(ProbeDigits, lowercase: false);
        var name = Path.Combine(folder, $"{ProbeStart}{digits}{ProbeEnd}");
        try
        {
            using var probe = new FileStream(
                name,
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose);
        }
        catch (UnauthorizedAccessException)
        {
            return $"this user may not write in '{folder}'";
        }
        catch (IOException error) when (error.HResult == ReadOnlyDisk)
        {
            return $"'{folder}' is on a disk that is mounted only to read";
        }
        catch (IOException error)
        {
            // The system's words end with the name of the probe, which is gone and would only puzzle the player.
            return $"nothing can be written in '{folder}': {error.Message.Replace($" : '{name}'", "").TrimEnd('.')}";
        }

        RemoveLeftProbes(folder);
        return null;
    }

    // Files that killed starts left, of this version or an earlier one, whose names were made of the process id. A
    // start that is running may have its probe among them: it had its answer when the file was made, and its own
    // removal at close finds the name gone, which it passes over. What cannot be removed, as another user's file in
    // a folder that lets each remove only their own, stays, and refuses nothing. The folder is the user's own, or
    // wherever they pointed the game, so only a name that a start makes goes: a file of theirs whose name is merely
    // alike, as a ".vrel-notes.probe", stays, and so does a link, since a start never makes one.
    private static void RemoveLeftProbes(string folder)
    {
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles($"{ProbeStart}*{ProbeEnd}"))
            {
                try
                {
                    if (IsProbeName(file.Name) && file.LinkTarget is null)
                    {
                        file.Delete();
                    }
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder may let its files be made and not be listed.
        }
    }

    // Whether a name is one that a start makes: this version's random digits, in capitals as they are written, or
    // the process id that the version before wrote, which has no sign, no leading zero and fits an int. The match is
    // on the whole name and its case, since the system's own matching is loose: it ignores case on some disks.
    private static bool IsProbeName(string name)
    {
        if (name.Length <= ProbeStart.Length + ProbeEnd.Length || !name.StartsWith(ProbeStart, StringComparison.Ordinal)
            || !name.EndsWith(ProbeEnd, StringComparison.Ordinal))
        {
            return false;
        }

        var middle = name[ProbeStart.Length..^ProbeEnd.Length];
        return (middle.Length == ProbeDigits && middle.All(char.IsAsciiHexDigitUpper))
            || (int.TryParse(middle, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id > 0
                && middle == id.ToString(CultureInfo.InvariantCulture));
    }

    // What is wrong with a path that is a link to no file or folder, or null when it is no such link.
    private static string? LinkProblem(string path)
    {
        var link = new FileInfo(path);
        if (link.LinkTarget is not { } next)
        {
            return null;
        }

        var end = Path.GetFullPath(next, Path.GetDirectoryName(path)!);
        try
        {
            end = link.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        }
        catch (UnauthorizedAccessException)
        {
            return $"is a link to '{end}', which this user may not reach";
        }
        catch (IOException)
        {
            // The system follows links only so far, as a ring of them would lead on for ever.
            return "is a link that leads round to itself, or on through too many others";
        }

        try
        {
            // Unlike a test of whether it exists, this tells a name that is missing from one that this user may not
            // look at.
            return new FileInfo(end).Attributes == (FileAttributes)(-1) ? $"is a link to '{end}', where there is nothing"
                : null;
        }
        catch (UnauthorizedAccessException)
        {
            return $"is a link to '{end}', which this user may not reach";
        }
        catch (IOException error)
        {
            // A name too long for the system, say, which it cannot even look for.
            return $"is a link to '{end}', which cannot be followed: {error.Message.TrimEnd('.')}";
        }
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
