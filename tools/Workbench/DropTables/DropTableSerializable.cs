/*
 * Wraps a chest's drops so that they serialise under dropTable.
 */
using Vrel.Model;

namespace BCTools.StoreDropTableTool;

public sealed class DropTableSerializable
{
    public List<ChestItem> dropTable = [];
}
