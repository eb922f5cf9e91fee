/*
 * Names whose events a passive skill watches, mostly relative to its owner.
 */
namespace Vrel.Combat;

public enum PassiveSkillTriggerTarget
{
    SELF = 0,
    ANY_ALLY = 1,
    ANY_ENEMY = 2,
    ANYONE = 20,
}
