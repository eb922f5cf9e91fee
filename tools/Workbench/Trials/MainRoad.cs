/*
 * Holds one fixed script and the fixed options to play it with, so that separate runs can be
 * compared call by call. KillCommand and OutageCommand record a first walk and then refer to its
 * calls by number.
 */
namespace Vrel.Workbench;

/// <summary>
/// What every player does every day, from the start to a mission's claim. It always makes the same calls.
/// </summary>
internal static class MainRoad
{
    /// <summary>
    /// Adding or removing a command that calls the backend shifts the numbers of the calls after
    /// it.
    /// </summary>
    public const string Script = """
        until Campaign
        skip 2h
        tap Campaign
        tap Fight
        expect Your party
        tap Fight
        tap Auto
        tap Speed
        until NextLevel
        tap Continue
        until Milestones
        tap IdleChest
        tap IdleWindow/Claim
        absent IdleWindow
        wait 1.5
        tap Header/Home
        tap Heroes
        tap Conversion/Continue
        wait 1
        tap char_megalodon
        hold LevelUp 6
        tap RankUp
        wait 2
        tap NewRank/Continue
        tap LevelUp
        tap Skill2
        tap Upgrade
        key escape
        tap Header/Home
        tap Shop
        tap bronze_chest/Buy
        tap Skip
        wait 1.5
        tap gold_chest/BuyPack
        tap Skip
        wait 1.5
        tap free_chest/Buy
        tap Skip
        wait 1.5
        key escape
        tap Missions
        tap daily_log_in/Claim
        wait 1.5
        tap AchievementsTab
        tap achi_story_wins/Claim
        wait 6
        """;

    /// <summary>
    /// Only the folder varies; a different seed, time or player could change the calls.
    /// </summary>
    public static SessionOptions Options(string dataFolder) =>
        new(dataFolder, Seed: 1, SessionOptions.DefaultNow, PlayerKind.Veteran);

    /// <summary>
    /// Throws a PlaytestException at the first command that fails.
    /// </summary>
    public static void Walk(GameSession session) => new ScriptPlayer(session, shotFolder: "").Play(Script);
}
