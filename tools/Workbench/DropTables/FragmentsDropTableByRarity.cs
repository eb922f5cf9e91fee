/*
 * Makes one drop for each pair of a hero and an amount. GetDropTable walks the pairs, and the
 * chance of each is the product of the amount's chance, the rarity's chance and the hero's share
 * of the weight within that rarity. Nothing is cached: the lists by rarity are filtered from
 * characters on each call.
 */
using Newtonsoft.Json;
using Vrel.Characters;
using Vrel.Model;

namespace BCTools.StoreDropTableTool;

/// <summary>Shares each rarity's chance among its heroes, with more for the featured ones.</summary>
public sealed class FragmentsDropTableByRarity : DropTableToolData
{
    public List<Character_data> characters = [];
    public List<Character_data> featuredCharacters = [];
    public float featuredDropWeight = 2;
    public List<int> droppableAmounts = [];

    /// <summary>Index for index with <see cref="droppableAmounts"/>.</summary>
    public List<float> amountDropChances = [];

    public float commonDropChance;
    public float rareDropChance;
    public float epicDropChance;
    public float legendaryDropChance;
    public float mythicDropChance;

    public List<Character_data> CommonCharacters => OfRarity(CharacterRarity.Common);

    public List<Character_data> RareCharacters => OfRarity(CharacterRarity.Rare);

    public List<Character_data> EpicCharacters => OfRarity(CharacterRarity.Epic);

    public List<Character_data> LegendaryCharacters => OfRarity(CharacterRarity.Legendary);

    public List<Character_data> MythicCharacters => OfRarity(CharacterRarity.Mythic);

    /// <summary>
    /// The cases must match those of GetRarityDropChance, or a hero's share would be taken from one
    /// rarity and its chance from another. A new rarity needs a case in both.
    /// </summary>
    public List<Character_data> GetCharactersList(Character_data character) => character.rarity switch
    {
        CharacterRarity.Rare => RareCharacters,
        CharacterRarity.Epic => EpicCharacters,
        CharacterRarity.Legendary => LegendaryCharacters,
        CharacterRarity.Mythic => MythicCharacters,
        _ => CommonCharacters,
    };

    public float GetRarityDropChance(CharacterRarity rarity) => rarity switch
    {
        CharacterRarity.Rare => rareDropChance,
        CharacterRarity.Epic => epicDropChance,
        CharacterRarity.Legendary => legendaryDropChance,
        CharacterRarity.Mythic => mythicDropChance,
        _ => commonDropChance,
    };

    /// <summary>
    /// The amount must be in droppableAmounts: for any other, IndexOf gives -1 and the indexer
    /// throws. An amount listed twice gets the chance of its first place both times.
    /// </summary>
    public float GetFragmentsAmountDropChance(int amount) => amountDropChances[droppableAmounts.IndexOf(amount)];

    public float GetDropChanceForCharacterItem(Character_data character, int amount)
    {
        // Take three Rare heroes, one of them featured with weight 2: the weights add up to 4.
        // With a rarity chance of 0.2 and an amount chance of 0.5, the featured hero gets 0.5 *
        // 0.2 * 2/4 = 0.05 and the others 0.025 each.
        var weights = GetCharactersList(character).Aggregate(0f, (sum, other) => sum + WeightOf(other));
        return GetFragmentsAmountDropChance(amount) * GetRarityDropChance(character.rarity)
            * (WeightOf(character) / weights);
    }

    public void AddToDropTable(DropTableSerializable dropTable, Character_data character, int amount) =>
        dropTable.dropTable.Add(
            ChestItem.Fragment(character.id, amount, GetDropChanceForCharacterItem(character, amount)));

    public override DropTableSerializable GetDropTable()
    {
        // The chances are not scaled to add up to 1. A rarity without heroes adds no drops, so its
        // chance is missing from the total.
        var table = new DropTableSerializable();
        foreach (var character in characters)
        {
            droppableAmounts.ForEach(amount => AddToDropTable(table, character, amount));
        }

        return table;
    }

    public override string GetJSON() => JsonConvert.SerializeObject(GetDropTable());

    private List<Character_data> OfRarity(CharacterRarity rarity) => characters.FindAll(hero => hero.rarity == rarity);

    /// <summary>
    /// Matched by id, because the recipe's converter reads a hero's file anew for each mention.
    /// Being featured changes only the weight: a hero must also be in characters to get a drop.
    /// </summary>
    private float WeightOf(Character_data character) =>
        featuredCharacters.Exists(featured => featured.id == character.id) ? featuredDropWeight : 1;
}
