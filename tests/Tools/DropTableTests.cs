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

        Assert.Equal([0.025f, 0.05f, 0.025f, 0.4f], recipe.GetDropTable().dropTable.Select(drop => drop.dropChance));
        Assert.StartsWith(
            """{"dropTable":[{"itemType":1,"itemId":"a","amount":5,"dropChance":0.025},""", recipe.GetJSON());

        static Character_data Hero(string id, CharacterRarity rarity = CharacterRarity.Rare) =>
            new() { id = id, rarity = rarity };
    }
}
