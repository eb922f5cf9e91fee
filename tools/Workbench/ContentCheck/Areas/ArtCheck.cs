/*
 * Checks that the art tables are complete and that the sprites and texts they imply exist. Run
 * reads the tables once and reports through the survey's subjects: currencies, regions, rarities,
 * elements, classes and energy pools. Several sprite addresses are built from names, so renaming a
 * region or an enum value changes which files are required.
 */
using Vrel.App;
using Vrel.Characters;
using Vrel.Model;
using Vrel.Server.Economy;

namespace Vrel.Workbench;

/// <summary>Everything in data/art.json, and the icons of elements and classes.</summary>
internal static class ArtCheck
{
    private const int Regions = 6;

    /// <summary>
    /// The region's name takes the place of {0}, so each region needs all of these pictures.
    /// </summary>
    private static readonly string[] RegionArt =
    [
        "backgrounds/{0}-back", "backgrounds/{0}-middle", "backgrounds/{0}-front", "backgrounds/{0}-foreground",
        "maps/{0}", "maps/{0}-road-left", "maps/{0}-road-middle", "maps/{0}-road-right",
    ];

    /// <summary>
    /// Reads the file again on each use, so callers should keep the result.
    /// </summary>
    public static ArtTables Tables => GameData.Read<ArtTables>("art.json");

    public static void Run(Survey survey)
    {
        var (file, tables) = (survey.About("data/art.json"), Tables);
        file.RequireSprites([.. tables.Currencies.Values, .. tables.Energy.Values]);
        // Player XP is added to the wallet's currencies as needing an icon, and one currency is
        // exempt.
        foreach (var code in CurrencyCodes.Wallet.Append(CurrencyCodes.PlayerXP).Except([CurrencyCodes.QuorvelCoins]))
        {
            file[code].Require(tables.Currencies.ContainsKey(code), "The currency has no icon.");
        }

        file.Require(tables.Regions.Length == Regions, $"There are {Regions} regions.");
        foreach (var region in tables.Regions)
        {
            file[region].RequireSprites(RegionArt.Select(address => string.Format(address, region)));
        }

        foreach (var rarity in Enum.GetValues<CharacterRarity>())
        {
            // A rarity missing from the tables leaves this null, and the addresses then end at the
            // dash, as in "kit/frame-".
            var art = tables.Rarities.GetValueOrDefault(rarity)?.Art;
            file[$"{rarity}"].RequireSprites($"kit/frame-{art}", $"kit/back-{art}", $"kit/card-{art}");
        }

        // The first element is skipped, while all classes are checked.
        CheckKinds(survey.About("art/icons"), "element", Enum.GetValues<CharacterElement>()[1..]);
        CheckKinds(survey.About("art/icons"), "class", Enum.GetValues<CharacterClass>());
        foreach (var pool in survey.Server.Get<EnergyRules>().Pools.Keys)
        {
            file[pool].Require(tables.Energy.ContainsKey(pool), "The energy has no icon.");
        }
    }

    private static void CheckKinds<T>(Subject icons, string kind, T[] values)
        where T : Enum
    {
        foreach (var name in values.Select(value => value.ToString()))
        {
            // The picture's name is in lower case, but the text's key keeps the enum's spelling.
            icons.RequireSprites($"icons/{kind}-{name.ToLowerInvariant()}");
            icons.RequireText(typeof(T).Name, name);
        }
    }
}
