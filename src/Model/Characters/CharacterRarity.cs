/*
 * The numeric order matters: rank price rows stand at rarity minus 1, so Common (1) is row 0.
 */
namespace Vrel.Model;

public enum CharacterRarity
{
    VeryCommon,
    Common,
    Rare,
    Epic,
    Legendary,
    Mythic,
}
