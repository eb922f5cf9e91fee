/*
 * Member names serve as item keys in the "CharacterClass" texts.
 */
namespace Vrel.Characters;

public enum CharacterClass
{
    Attacker,
    Tank,
    Healer,
    Support,
}
