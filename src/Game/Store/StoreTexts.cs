/*
 * Turns item data into the strings that store cards and popups show. Names, descriptions and
 * purchase counts go through an optional localization service, while chances and cooldowns are
 * formatted from numbers alone.
 */
using System.Globalization;

namespace Vrel.Store;

/// <summary>The texts that cards and popups share. Without a service, the catalog's own words are used.</summary>
public static class StoreTexts
{
    public const string Group = "Shop";

    public static string Name(Chest chest, ILocalizationService? texts) =>
        texts?.Item("Chests", chest.ItemId, chest.DisplayName) ?? chest.DisplayName;

    public static string Description(Chest chest, ILocalizationService? texts) =>
        texts?.Item("ChestsDescription", chest.ItemId, chest.Description) ?? chest.Description;

    /// <summary>
    /// With 5 purchases allowed and 2 made, the format's {0} becomes "3/5".
    /// </summary>
    public static string PurchasesLeft(Chest chest, LocalizableItem format, ILocalizationService? texts) => Fill(
        texts?.Item(format.GroupId, format.ItemId) ?? "{0}",
        $"{chest.MaxPurchases - chest.PurchaseCount}/{chest.MaxPurchases}");

    /// <summary>
    /// Takes a fraction of 1: 0.5 gives "50%" and 0.1234 gives "12.34%", with the culture's decimal
    /// sign.
    /// </summary>
    public static string Chance(float dropChance) =>
        Math.Round(dropChance * 100f, 2).ToString(CultureInfo.CurrentCulture) + "%";

    public static string Cooldown(int seconds)
    {
        // A negative time reads as zero, "00m 00s".
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        // Total hours are used so that days are not lost: 90000 seconds give "25h 00m", and 65
        // give "01m 05s".
        return time.TotalHours >= 1
            ? $"{(int)time.TotalHours:00}h {time.Minutes:00}m"
            : $"{time.Minutes:00}m {time.Seconds:00}s";
    }

    public static string Fill(string format, params object[] values) =>
        string.Format(CultureInfo.CurrentCulture, format, values);

    /// <summary>A holder for one of the store's formats.</summary>
    public static LocalizableItem Format(string itemId) => new() { GroupId = Group, ItemId = itemId };
}
