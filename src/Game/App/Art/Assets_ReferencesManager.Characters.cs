/*
 * Reads a character's art out of the pack that has its id. The getters share PackOf, which turns
 * the null that GetCharacterReferences gives for an unknown id into an exception.
 */
namespace Vrel.App;

// Apart from the first, these fail for a character that has no art.
public sealed partial class Assets_ReferencesManager
{
    private const int HighestRank = 7;

    public Character_AssetsPack? GetCharacterReferences(string? id) =>
        charactersAssetPacks.Find(pack => pack.characterID == id);

    public Sprite GetCharacterFragment(string id) => PackOf(id).partySelectionSprite;

    public AssetReference<Template> GetCharacterUITemplate(string id) => PackOf(id).uiTemplate;

    public AssetReference<Template> GetCharacterBattleTemplate(string id) => PackOf(id).battleTemplate;

    public Sprite GetCharacterRosterPortrait(string id) => PackOf(id).rosterPortrait;

    public Sprite GetCharacterSpecialSkillAvatar(string id) => PackOf(id).battleSpecialSkillIcon;

    /// <summary>
    /// Null means that the pack has no dialogue sprite. An unknown id still throws.
    /// </summary>
    public Sprite? GetCharacterDialogueSprite(string id) => PackOf(id).dialogueSprite;

    public Sprite GetCharacterProfilePortrait(Character_data character) =>
        GetCharacterProfilePortrait(character, character.rank);

    public Sprite GetCharacterProfilePortrait(Character_data character, int rank)
    {
        var portraits = PackOf(character.id).profilePortraits;
        // Counts the ranks above the character's lowest. With a MinRank of 3, rank 5 gives 2, and
        // rank 9 is first held to 7 and gives 4.
        var ranksGained = Math.Clamp(rank, character.MinRank, HighestRank) - character.MinRank;
        // Held to the last portrait, so a pack with just one uses it for every rank. The array
        // must not be empty.
        return portraits[Math.Min(ranksGained, portraits.Length - 1)];
    }

    /// <summary>
    /// The frame and background are the common ones, whatever the character's rarity.
    /// </summary>
    public (Sprite Icon, Sprite Frame, Sprite Background) GetAvatarSprites(string characterId) =>
        (PackOf(characterId).partySelectionSprite, commonFrame, commonBackground);

    private Character_AssetsPack PackOf(string id) =>
        GetCharacterReferences(id) ?? throw new KeyNotFoundException($"The character '{id}' has no art.");
}
