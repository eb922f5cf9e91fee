namespace PlayFabDropTablesParser;

public sealed class StoreDropTableNode
{
    public const string ITEM_TYPE_ITEM = "ItemId";
    public const string ITEM_TYPE_TABLE = "TableId";

    public string ResultItemType = ITEM_TYPE_ITEM;

    /// <summary>A table's id, or an amount and what of: "500 GC", "3 char_pip".</summary>
    public string ResultItem = "";

    public double Weight;
}
