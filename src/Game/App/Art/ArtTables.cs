namespace Vrel.App;

/// <summary>The file data/art.json: the art that cannot be found by its name alone.</summary>
/// <param name="Currencies">A sprite's address by currency code.</param>
/// <param name="Energy">A sprite's address by game mode.</param>
/// <param name="EventFigures">A figure's name by event id.</param>
/// <param name="Regions">The battle backgrounds. The first stands in for any that is missing.</param>
internal sealed record ArtTables(
    Dictionary<string, string> Currencies,
    Dictionary<string, string> Energy,
    Dictionary<CharacterRarity, ArtTables.RarityLook> Rarities,
    Dictionary<string, string> EventFigures,
    string[] Regions)
{
    /// <param name="Art">The ending of the names of its frame, card and backdrop.</param>
    internal sealed record RarityLook(string Art, string Color);
}
