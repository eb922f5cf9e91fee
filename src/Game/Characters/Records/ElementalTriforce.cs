namespace Vrel.Characters;

/// <summary>Which element beats which, and what share of a hit the advantage adds.</summary>
public static class ElementalTriforce
{
    public const float BASIC_ELEMENT_STRENGTH_MULTIPLIER = 0.3f;
    public const float FACTION_ELEMENT_STRENGTH_MULTIPLIER = 0.5f;

    public static bool IsStrongAgainst(CharacterElement attacker, CharacterElement defender) => (attacker, defender)
        is (CharacterElement.Swamp, CharacterElement.City)
        or (CharacterElement.City, CharacterElement.Sand)
        or (CharacterElement.Sand, CharacterElement.Swamp)
        or (CharacterElement.Light, CharacterElement.Darkness)
        or (CharacterElement.Darkness, CharacterElement.Light);
}
