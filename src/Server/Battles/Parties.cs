using Vrel.Server.Characters;

namespace Vrel.Server.Battles;

/// <summary>The player's last party of each collection, by collection id. A party is one entry for each cell.</summary>
[Document("parties")]
internal sealed class Parties : Dictionary<string, PlayerPartyData[]>
{
    public const int Cells = 6;
    public const int MaxMembers = 5;

    /// <summary>A party of the given heroes, with those who prefer the front standing there.</summary>
    public static PlayerPartyData[] Arrange(IEnumerable<CharacterSheet> heroes)
    {
        string[] ids = [.. heroes.OrderByDescending(hero => hero.PrefersFrontline).Select(hero => hero.Id)];
        var cells = Enumerable.Range(0, Cells).Select(cell => ids.ElementAtOrDefault(cell) ?? "");
        return [.. cells.Select(id => new PlayerPartyData { id = id })];
    }

    /// <summary>The ids of a saved party's heroes in cell order; none when no party is saved.</summary>
    public string[] Members(string collectionId) =>
        [.. this.GetValueOrDefault(collectionId, []).Select(cell => cell.id).Where(id => id != "")];
}
