/*
 * Labels an active skill as one that damages or heals.
 */
namespace Vrel.Combat;

public enum SkillTypeLabel
{
    DAMAGE,
    HEAL,
}
