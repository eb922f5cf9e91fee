namespace Vrel.Model;

/// <summary>The names by which both sides know the store's tabs and the goods in a bundle.</summary>
public static class StoreIds
{
    public const string Offers = "offers_store";
    public const string Gems = "gems_store";
    public const string Chests = "chests_store";
    public const string Arena = "arena_store";
    public const string Tournament = "tournament_store";
    public const string Specials = "specials_store";
    public const string Friends = "friends_store";

    public const string FriendshipChest = "friendship_chest";

    public const string ArenaResetCounter = "store_arena_reset_count";
    public const string TournamentResetCounter = "store_tournament_reset_count";

    /// <summary>The league stores turn over this often, counted from the start of the day.</summary>
    public const int HoursPerRotation = 8;

    /// <summary>The tabs of the catalog, in the order in which they are asked for.</summary>
    public static IReadOnlyList<string> Tabs { get; } = [Offers, Gems, Chests, Arena, Tournament, Specials, Friends];

    /// <summary>The id under which a pack of an item is bought.</summary>
    public static string Pack(string itemId, int amount) => FormattableString.Invariant($"{itemId}_pack_{amount}");
}
