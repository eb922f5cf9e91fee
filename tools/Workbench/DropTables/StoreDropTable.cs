using Vrel.Model;

namespace PlayFabDropTablesParser;

/// <summary>A table of weighted items and nested tables.</summary>
public sealed class StoreDropTable
{
    public string TableId = "";

    /// <summary>The store item that the table feeds.</summary>
    public string StoreChestId = "";

    public List<StoreDropTableNode> Nodes = [];

    /// <summary>Whether it is written out, or only nested in others.</summary>
    public bool Serialize;

    /// <summary>The nodes, flattened.</summary>
    public List<ChestItem> DroppableItems = [];
}
