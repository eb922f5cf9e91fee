/*
 * Checks how a recipe turns rarity chances, featured heroes and amount chances into one drop
 * chance for each pair of hero and amount.
 */
using BCTools.StoreDropTableTool;
using Vrel.Characters;
using Vrel.Model;

namespace Vrel.Tests.Tools;

public sealed class DropTableTests
{
    [Fact]
    public void A_featured_hero_takes_a_larger_share_of_its_own_rarity_only()
    {
        var recipe = new FragmentsDropTableByRarity
        {
            characters = [Hero("a"), Hero("b"), Hero("c"), Hero("d", CharacterRarity.Epic)],
            featuredCharacters = [Hero("b")],
            droppableAmounts = [5],
            amountDropChances = [0.5f],
            rareDropChance = 0.2f,
            epicDropChance = 0.8f,
        };

        // The rare 0.2 is split 1:2:1 among a, b and c, giving 0.05, 0.1 and 0.05, and the
        // amount's 0.5 halves each. The epic hero has its 0.8 alone, so 0.4.
        Assert.Equal([0.025f, 0.05f, 0.025f, 0.4f], recipe.GetDropTable().dropTable.Select(drop => drop.dropChance));
        Assert.StartsWith(
            """{"dropTable":[{"itemType":1,"itemId":"a","amount":5,"dropChance":0.025},""", recipe.GetJSON());

    }

    [Fact]
    public void A_lesser_hero_shares_the_common_chance_and_a_repeated_amount_keeps_its_first_chance()
    {
        var recipe = new FragmentsDropTableByRarity
        {
            characters = [Hero("odd", CharacterRarity.VeryCommon), Hero("c1", CharacterRarity.Common),
                Hero("c2", CharacterRarity.Common)],
            droppableAmounts = [5, 5],
            amountDropChances = [0.5f, 0.1f],
            commonDropChance = 0.4f,
        };

        // Weighed against the two common heroes only, so the lesser one takes half the common chance.
        Assert.All(recipe.GetDropTable().dropTable, drop => Assert.Equal(0.1f, drop.dropChance));
        // Three heroes times two amounts: the repeated 5 keeps its own entry but takes the chance
        // 0.5, so 0.2 * 0.5 = 0.1, where its own 0.1 would give 0.02.
        Assert.Equal(6, recipe.GetDropTable().dropTable.Count);
    }

    private static Character_data Hero(string id, CharacterRarity rarity = CharacterRarity.Rare) =>
        new() { id = id, rarity = rarity };
}
