/*
 * Checks the store's items tab by tab and then its drop tables. For each item, CheckLook covers
 * sprites, card and texts, and CheckTerms covers limits, schedules, currency and featured heroes.
 * Run also requires certain offers in the gems and friends tabs. CheckOdds computes the drop
 * tables again from their recipes and compares them with those shipped.
 */
using Vrel.Model;
using Vrel.Server.Store;
using Vrel.Store;

namespace Vrel.Workbench;

/// <summary>What the store's cards need of their items, and that the chests' odds are those of the recipes.</summary>
internal static class StoreCheck
{
    private const string AlternativeCard = "alternative";

    public static void Run(Survey survey)
    {
        var catalog = survey.Server.Get<Catalog>();
        foreach (var tab in StoreIds.Tabs)
        {
            foreach (var item in catalog.Tab(tab).items)
            {
                var subject = Sheet(tab)[item.id];
                CheckLook(subject, item);
                CheckTerms(survey, subject, tab, item);
            }
        }

        Sheet(StoreIds.Gems).Require(
            catalog.Tab(StoreIds.Gems).items.Any(item => item.IsTimed()), "The tab needs a timed free claim.");
        Sheet(StoreIds.Friends).Require(
            catalog.Tab(StoreIds.Friends).items.Any(item =>
                item is { id: StoreIds.FriendshipChest, custom.alternativePrice.currencyID: CurrencyCodes.Batteries }),
            $"'{StoreIds.FriendshipChest}' must be sold for batteries.");
        CheckOdds(survey, [.. catalog.Items.Select(item => item.id)]);

        // Names the tab's own data file, so that a failure points to the sheet to edit.
        Subject Sheet(string tab) => survey.About($"data/store/{tab}.json");
    }

    private static void CheckLook(Subject subject, StoreItem item)
    {
        var custom = item.custom;
        subject.RequireSprites(custom.sprite, custom.popUpData?.homeIcon, custom.popUpData?.popupIcon);
        // A chest needs two sprites, closed and open: 'gold' also asks for 'gold-open'. An item
        // without a chest sprite asks for none.
        subject.RequireSprites(custom.gachaChestSprite is { } closed ? [closed, $"{closed}-open"] : []);
        subject.RequireKnown("card", custom.prefab, StoreCards.Named().Select(card => card.id));
        // Rotating items are excused from having a sprite and texts of their own; CheckTerms holds
        // them to a pattern of id and contents instead.
        if (!item.rotates)
        {
            subject.Require(custom.sprite is not null, "It has no sprite.");
            subject.RequireText("Chests", item.id);
            subject.RequireText("ChestsDescription", item.id);
        }
    }

    private static void CheckTerms(Survey survey, Subject subject, string tab, StoreItem item)
    {
        var custom = item.custom;
        // Two kinds of card show no limit: the alternative card on any tab, and a featured chest
        // on the specials tab. A maxPurchases of 0 or less passes as no limit.
        var showsNoLimit = custom.prefab == AlternativeCard || (custom.featuredChest && tab == StoreIds.Specials);
        subject.Require(!showsNoLimit || custom.maxPurchases <= 0, "Its card cannot show a purchase limit.");
        subject.Require(custom.popUpData is null || item.schedule is not null, "An offer needs a schedule to recur.");
        subject.Require(custom is { startDate: null, endDate: null }, "Fixed dates run out: give it a schedule.");
        subject.RequireKnown("currency", custom.alternativePrice?.currencyID, CurrencyCodes.Wallet);
        subject.RequireKnown("hero", custom.featuredCharacter, survey.Heroes.Select(hero => hero.Data.Name));
        // An id 'shards_mira_20' must hold a single fragment line, of 20 for 'char_mira'. The
        // amount is compared as text, so '020' fails, and so does a hero's name with an
        // underscore, which splits into four parts.
        subject.Require(
            !item.rotates || (item.contents.fragments is [var line]
                && item.id.Split('_') is [_, var name, var count]
                && (line.characterId, $"{line.amount}") == ($"char_{name}", count)),
            "A hero's card reads prefix_hero_count, and holds those fragments.");
    }

    private static void CheckOdds(Survey survey, string[] items)
    {
        var data = Path.Combine(Device.ContentFolder, "data");
        var computed = DropRecipes.Read(data).Compute().ToDictionary(table => table.ChestId, table => table.Json);
        // Trailing whitespace is dropped, so a final line break does not count as a difference.
        // The rest must match the computed JSON character for character.
        var shipped = survey.Server.Files("store/drops").ToDictionary(
            file => Path.GetFileNameWithoutExtension(file),
            file => File.ReadAllText(Path.Combine(data, file)).TrimEnd());
        // The union takes in tables found on one side only. There the other look-up gives null, so
        // a recipe without a shipped table fails, as does a table without a recipe.
        foreach (var id in computed.Keys.Union(shipped.Keys))
        {
            var file = survey.About($"data/store/drops/{id}.json");
            file.RequireKnown("item", id, items);
            file.Require(
                computed.GetValueOrDefault(id) == shipped.GetValueOrDefault(id),
                "It differs from its recipe: run drop-table.");
        }
    }
}
