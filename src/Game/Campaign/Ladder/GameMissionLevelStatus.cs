/*
 * States of a ladder level, worked out by GetMissionLevelStatus and drawn by
 * GameMissionLevelButton.
 */
namespace Vrel.Campaign;

public enum GameMissionLevelStatus
{
    Locked,
    Unlocked,
    Completed,
}
