/*
 * None means no element; names serve as "CharacterElement" text keys.
 */
namespace Vrel.Characters;

public enum CharacterElement
{
    None,
    Swamp,
    City,
    Sand,
    Light,
    Darkness,
}
