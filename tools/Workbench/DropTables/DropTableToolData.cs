namespace BCTools.StoreDropTableTool;

/// <summary>A designer's recipe for one chest's odds.</summary>
public abstract class DropTableToolData
{
    /// <summary>The store item that the table is for.</summary>
    public string chestId = "";

    public abstract DropTableSerializable GetDropTable();

    public abstract string GetJSON();
}
