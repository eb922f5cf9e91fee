/*
 * Classifies a character's race; an unset field reads as Civilian.
 */
namespace Vrel.Characters;

public enum CharacterRace
{
    Civilian,
    Military,
    Mutant,
}
