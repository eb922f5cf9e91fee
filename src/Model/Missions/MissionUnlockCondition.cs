/*
 * An unset condition reads as NONE, the member that equals 0.
 */
namespace Vrel.Model;

public enum MissionUnlockCondition
{
    NONE,
    COMPLETE_ACHIEVEMENT,
    COMPLETE_MISSION_SET,
}
