namespace PlayFabDropTablesParser;

/// <summary>Which table was last written to which store item.</summary>
public sealed class PlayFabDropTablesParser_LastSettings
{
    public List<DropTablesSerializeSettings> serializedDropTables = [];

    public sealed record DropTablesSerializeSettings(string TableId, string StoreChestId);
}
