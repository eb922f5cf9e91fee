namespace Vrel.Model;

/// <summary>One stack in the player's inventory.</summary>
public sealed class ItemInstance
{
    /// <summary>Fragments are the items whose id is this, followed by a character id.</summary>
    public const string FragmentPrefix = "fragment_";

    public string ItemId = "";
    public int? RemainingUses;

    public static string FragmentId(string characterId) => FragmentPrefix + characterId;
}
