namespace Vrel.Server.Battles;

/// <summary>The player's last party of each collection, by collection id. A party is one entry for each cell.</summary>
[Document("parties")]
internal sealed class Parties : Dictionary<string, PlayerPartyData[]>
{
    public const int Cells = 6;
    public const int MaxMembers = 5;

    /// <summary>The ids of a saved party's heroes in cell order; none when no party is saved.</summary>
    public string[] Members(string collectionId) =>
        [.. this.GetValueOrDefault(collectionId, []).Select(cell => cell.id).Where(id => id != "")];
}
