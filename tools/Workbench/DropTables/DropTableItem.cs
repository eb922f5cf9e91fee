namespace BCTools.StoreDropTableTool;

/// <summary>One weighted entry.</summary>
public sealed record DropTableItem(string itemId, int weight);
