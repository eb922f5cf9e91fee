/*
 * Works out flat lists of drops with their chances from two kinds of recipe. Read loads them, with
 * each hero's name replaced by the content of the hero's file. Compute enters the tables by rarity
 * in a dictionary and then the weighted ones in their listed order, with Flatten resolving nested
 * tables from what is already there. The results are returned as text, and DropTableCommand writes
 * them to files.
 */
using System.Globalization;
using BCTools.StoreDropTableTool;
using Newtonsoft.Json;
using PlayFabDropTablesParser;
using Vrel.Characters;
using Vrel.Model;

namespace Vrel.Workbench;

/// <summary>The file store/drop-recipes.json, from which every chest's odds are worked out.</summary>
internal sealed class DropRecipes
{
    public List<FragmentsDropTableByRarity> byRarity = [];

    /// <summary>Each may nest a table by rarity, named by its chest, or a weighted table listed before it.</summary>
    public List<StoreDropTable> weighted = [];

    /// <summary>
    /// An unknown member is an error, so a misspelt field stops the command instead of leaving its
    /// default in force.
    /// </summary>
    public static DropRecipes Read(string dataFolder) => JsonConvert.DeserializeObject<DropRecipes>(
        File.ReadAllText(Path.Combine(dataFolder, "store", "drop-recipes.json")),
        new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            Converters = [new HeroById(dataFolder)],
        }) ?? throw new InvalidDataException("There are no recipes.");

    /// <summary>The tables to be written out, each as the text of its chest's file.</summary>
    public List<(string TableId, string ChestId, string Json)> Compute()
    {
        var tables = byRarity.ToDictionary(recipe => recipe.chestId, recipe => recipe.GetDropTable().dropTable);
        foreach (var table in weighted)
        {
            // Weights need not add up to 1: two nodes of 3 and 1 get the chances 0.75 and 0.25.
            var total = table.Nodes.Sum(node => node.Weight);
            // Kept in two places: in the dictionary for later tables that nest this one, and in
            // DroppableItems for the text made below.
            tables[table.TableId] = table.DroppableItems =
                [.. table.Nodes.SelectMany(node => Flatten(node, (float)(node.Weight / total), tables))];
        }

        // A weighted table that is not marked Serialize is left out here, though its drops may
        // already be part of others.
        return
        [
            .. byRarity.Select(recipe => (recipe.chestId, recipe.chestId, recipe.GetJSON())),
            .. weighted.Where(table => table.Serialize).Select(table => (table.TableId, table.StoreChestId,
                JsonConvert.SerializeObject(new DropTableSerializable { dropTable = table.DroppableItems }))),
        ];
    }

    private static IEnumerable<ChestItem> Flatten(
        StoreDropTableNode node, float chance, Dictionary<string, List<ChestItem>> tables)
    {
        if (node.ResultItemType == StoreDropTableNode.ITEM_TYPE_TABLE)
        {
            var nested = tables.GetValueOrDefault(node.ResultItem)
                ?? throw new InvalidDataException($"The table '{node.ResultItem}' must come before its use.");
            // The chances multiply: a drop of 0.2 in a table that is itself drawn at 0.25 ends up
            // at 0.05.
            return nested.Select(drop => Drop(drop.itemId, drop.amount, drop.dropChance * chance));
        }

        // There must be exactly two parts with one space between them: "3 char_pip" gives 3 of
        // char_pip, while a second space makes a third part and is refused.
        return node.ResultItem.Split(' ') is [var count, var id]
            && int.TryParse(count, CultureInfo.InvariantCulture, out var amount)
                ? [Drop(id, amount, chance)]
                : throw new InvalidDataException($"'{node.ResultItem}' is not an amount and an id.");
    }

    /// <summary>
    /// An id that is not among the wallet's codes becomes a fragment.
    /// </summary>
    private static ChestItem Drop(string id, int amount, float chance) => CurrencyCodes.Wallet.Contains(id)
        ? ChestItem.Currency(id, amount, chance)
        : ChestItem.Fragment(id, amount, chance);

    // A recipe names a hero as its file is named.
    private sealed class HeroById(string dataFolder) : JsonConverter<Character_data>
    {
        /// <summary>
        /// Does not use the serializer passed in, so the strictness about unknown members that Read
        /// sets is not handed on to the hero's file.
        /// </summary>
        public override Character_data? ReadJson(
            JsonReader reader, Type type, Character_data? existing, bool hasExisting, JsonSerializer serializer) =>
            JsonConvert.DeserializeObject<Character_data>(
                File.ReadAllText(Path.Combine(dataFolder, "heroes", $"{reader.Value}.json")));

        public override void WriteJson(JsonWriter writer, Character_data? hero, JsonSerializer serializer) =>
            writer.WriteValue(hero is null ? null : App.FigureArt.NameOf(hero.id));
    }
}
