/*
 * Decides whose side a condition is meant for and whether tenacity can resist it.
 */
namespace Vrel.Combat;

public enum EffectType
{
    POSITIVE,
    NEGATIVE,
}
