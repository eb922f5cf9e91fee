namespace Vrel.Tutorial;

/// <summary>The player levels at which the modes open: one at a time, each when it can be won.</summary>
public static class UnlockLevels
{
    public const int Events = 2;
    public const int Stories = 3;
    public const int Arena = 4;
    public const int Challenges = 5;
    public const int Journeys = 6;

    /// <summary>Until then an offer only shows its icon.</summary>
    public const int OfferPopups = 7;

    private static readonly (int Level, string Name)[] Modes =
    [
        (Events, "events"),
        (Stories, "stories"),
        (Arena, "arena"),
        (Challenges, "challenges"),
        (Journeys, "journeys"),
        (WeeklyLeagues.MinPlayerLevel, "tournament"),
        (WeeklyLeagues.MinPlayerLevel, "draft"),
    ];

    /// <summary>The modes that a level-up opens, as items of the text group "Home".</summary>
    public static IEnumerable<string> OpenedBy(int levelFrom, int levelTo) =>
        Modes.Where(mode => levelFrom < mode.Level && mode.Level <= levelTo).Select(mode => mode.Name);
}
