/*
 * Finds a character's rarity, element and class entries, and its sprites, in the shared art
 * registry. Each property asks the registry afresh, and the three list lookups throw if no entry
 * matches the character.
 */
namespace Vrel.Characters;

/// <summary>A character's entries in the art registry.</summary>
public static class HeroArt
{
    private static Assets_ReferencesManager Registry => Assets_ReferencesManager.Instance;

    extension(Character_data character)
    {
        public Rarity RarityArt => Registry.rarityList.First(entry => entry.rarity == character.rarity);

        public Element ElementArt => Registry.elementsList.First(entry => entry.element == character.basicElement);

        public Class ClassArt => Registry.classList.First(entry => entry.charClass == character.primaryClass);

        public Sprite Face => Registry.GetCharacterFragment(character.id);

        public Sprite? FirstPortrait => Registry.GetCharacterReferences(character.id)?.profilePortraits[0];
    }
}
