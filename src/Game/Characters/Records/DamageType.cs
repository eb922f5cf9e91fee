/*
 * Names a character's damage type; an unset field means Physical.
 */
namespace Vrel.Characters;

public enum DamageType
{
    Physical,
    Magical,
}
