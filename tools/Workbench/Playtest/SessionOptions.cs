using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vrel.Workbench;

internal enum PlayerKind
{
    /// <summary>Level 1, having skipped the opening battle and every tutorial.</summary>
    Rookie,

    /// <summary>Whoever the saves hold, which in a new data folder is nobody yet. Past the opening battle.</summary>
    New,

    /// <summary>The same, but on the very first launch, which begins with the opening battle.</summary>
    First,

    /// <summary>Level 45, the tutorial done, a developed roster and a full wallet.</summary>
    Veteran,
}

/// <summary>Everything that decides how a run without a window goes.</summary>
internal sealed record SessionOptions(
    string DataFolder,
    int Seed,
    DateTimeOffset Now,
    PlayerKind Player,
    string Profile = SessionOptions.DefaultProfile,
    string Language = "en-US")
{
    /// <summary>A Wednesday morning, when the leagues are open and midnight is far off.</summary>
    public static readonly DateTimeOffset DefaultNow = new(2027, 1, 6, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The times that the game is sure to handle, with centuries to spare for the days, weeks, seasons and idle hours
    /// that it adds to now: what has no schedule is open from 1970 to 2970.
    /// </summary>
    public static readonly DateTimeOffset Earliest = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <inheritdoc cref="Earliest"/>
    public static readonly DateTimeOffset End = new(2900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public const string DefaultProfile = "default";

    public const string Years = "the years 2000 to 2899, the times that the game is sure to handle";

    private static readonly Option<string> DataOption = new("--data-dir") { Description = "Default: a temporary folder." };
    private static readonly Option<int> SeedOption = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<string> NowOption = new("--now")
    {
        Description = "The UTC time to start at.",
        Validators = { Refuse(now => TimeProblem(now)) },
    };
    private static readonly Option<PlayerKind> PlayerOption = new("--player");
    private static readonly Option<string> ProfileOption = new("--profile")
    {
        DefaultValueFactory = _ => DefaultProfile,
        Validators = { Refuse(Device.ProfileProblem) },
    };
    private static readonly Option<string> LanguageOption = new("--language")
    {
        Description = "The system's language.",
        DefaultValueFactory = _ => "en-US",
        Validators = { Refuse(LanguageProblem) },
    };

    public string SavePath => Path.Combine(DataFolder, "saves.db");

    public static void AddTo(Command command)
    {
        Option[] shared = [DataOption, SeedOption, NowOption, PlayerOption, ProfileOption, LanguageOption];
        foreach (var option in shared)
        {
            command.Add(option);
        }

        // The data folder is checked with the profile that will live in it, since its folder is made too. A validator
        // of the command sees no default values.
        command.Validators.Add(result =>
        {
            var profile = result.GetValue(ProfileOption) ?? DefaultProfile;
            if (result.GetValue(DataOption) is { } folder
                && Device.ProfileProblem(profile) is null
                && Device.DataFolderProblem(folder, profile) is { } problem)
            {
                result.AddError(problem);
            }
        });
    }

    /// <summary>Whether the clock may move on by a span and stay among the times the game handles.</summary>
    public static bool CanMove(DateTimeOffset now, TimeSpan span) => span >= Earliest - now && span < End - now;

    public static SessionOptions Read(ParseResult line) => new(
        line.GetValue(DataOption) ?? TemporaryFolder(),
        line.GetValue(SeedOption),
        line.GetValue(NowOption) is { } now ? TimeOf(now)!.Value : DefaultNow,
        line.GetValue(PlayerOption),
        line.GetRequiredValue(ProfileOption),
        line.GetRequiredValue(LanguageOption));

    // The game's own checks, made while reading the line, so that a bad value is an error of the line and not a crash.
    public static Action<OptionResult> Refuse(Func<string, string?> problem) => result =>
    {
        if (result.GetValueOrDefault<string>() is { } value && problem(value) is { } text)
        {
            result.AddError(text);
        }
    };

    private static string? TimeProblem(string text) =>
        TimeOf(text) is not { } time ? $"'{text}' is not a time, such as 2027-01-06T10:00Z."
        : time < Earliest || time >= End ? $"'{text}' lies outside {Years}."
        : null;

    private static string? LanguageProblem(string name)
    {
        try
        {
            CultureInfo.GetCultureInfo(name);
            return null;
        }
        catch (CultureNotFoundException)
        {
            return $"'{name}' is not a language, such as de-DE.";
        }
    }

    private static DateTimeOffset? TimeOf(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time.ToUniversalTime()
            : null;

    /// <summary>A new folder that is deleted when the process ends.</summary>
    public static string TemporaryFolder()
    {
        var folder = Directory.CreateTempSubdirectory("vrel-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        return folder.FullName;
    }

    public string[] ToArguments() =>
    [
        DataOption.Name, DataFolder, SeedOption.Name, $"{Seed}", NowOption.Name, $"{Now:O}",
        PlayerOption.Name, $"{Player}", ProfileOption.Name, Profile, LanguageOption.Name, Language,
        "--content", Device.ContentFolder,
    ];
}
