/*
 * Chooses the sprite address for a mission row from the mission's progress condition, which
 * IMissionView.SetData then loads. Fights are told apart further by game mode. Conditions without
 * an entry, such as COMPLETE_MISSION_FROM_SET, get the general missions icon, so a new condition
 * works before it has its own picture.
 */
using static Vrel.Model.MissionProgressCondition;

namespace Vrel.Campaign;

internal static class MissionIcons
{
    /// <summary>The address of a picture of what the mission counts.</summary>
    public static string Of(Mission mission) => mission.progressCondition switch
    {
        REACH_PLAYER_LEVEL => "icons/player-xp",
        PLAY_FOR_DAYS => "icons/calendar",
        COMPLETE_FIGHT_IN_GAME_MODE => OfMode(mission.gameModeId),
        COMPLETE_CHAPTER or COMPLETE_LEVEL => "icons/map",
        CLAIM_IDLE_REWARDS => "icons/idle",
        RECRUIT_CHARACTERS or RECRUIT_CHARACTERS_WITH_TRAIT => "icons/heroes",
        RANK_UP_CHARACTER => "kit/star-filled",
        LEVEL_UP_CHARACTER => "icons/experience",
        LEVEL_UP_SKILL => "icons/skill",
        OPEN_CHESTS => "icons/chest-silver",
        USE_GOLD => "icons/gold",
        USE_GEMS => "icons/gem",
        SEND_FRIEND_CURRENCY => "icons/battery",
        _ => "icons/missions",
    };

    /// <summary>
    /// A null or unlisted mode falls through to the swords.
    /// </summary>
    private static string OfMode(string? gameMode) => gameMode switch
    {
        GameModes.Girls => "icons/book",
        GameModes.Event => "icons/events",
        GameModes.Arena => "icons/arena",
        GameModes.Tournament => "icons/trophy",
        GameModes.Draft => "icons/draft",
        _ => "icons/swords",
    };
}
