/*
 * Defines the mode ids as exact strings, lists them in All and tells the three league modes from
 * the rest.
 */
namespace Vrel.Model;

/// <summary>The ids of the game modes. Their case matters.</summary>
public static class GameModes
{
    public const string Story = "story";
    public const string Girls = "girls";
    public const string Event = "event";
    public const string Challenge = "challenge";
    public const string Journey = "journey";
    public const string Arena = "arena";
    public const string Tournament = "Tournament";
    public const string Draft = "TestDraft";

    public static IReadOnlyList<string> All { get; } =
        [Story, Girls, Event, Challenge, Journey, Arena, Tournament, Draft];

    /// <summary>
    /// An exact match, so "Tournament" is a league while "tournament" is not.
    /// </summary>
    public static bool IsLeague(string gameMode) => gameMode is Arena or Tournament or Draft;
}
