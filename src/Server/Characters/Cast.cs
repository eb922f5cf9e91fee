/*
 * Builds the lookup of characters by id when the content loads, reading the heroes folder before
 * the enemies folder. Read puts each sheet into one dictionary, so an id must be unique across
 * both folders. Heroes are also kept in a dictionary of their own, which is why FindHero misses an
 * enemy that Find returns.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vrel.Server.Characters;

/// <summary>Every hero and enemy of the game.</summary>
internal sealed class Cast : IContent
{
    private readonly Dictionary<string, CharacterSheet> everyone = [];
    private readonly Dictionary<string, CharacterSheet> heroes = [];

    public Cast(GameContent content)
    {
        foreach (string file in content.Files("heroes"))
        {
            var hero = Read(content, file);
            // Tables.Ranks picks its row by rarity minus 1, so a rarity outside this range would
            // have no row there.
            bool hasRanks = hero.Rarity is >= CharacterRarity.Common and <= CharacterRarity.Mythic;
            content.Require(hasRanks, file, "A hero's rarity is 1 to 5.");
            heroes[hero.Id] = hero;
        }

        foreach (string file in content.Files("enemies"))
            Read(content, file);

        Heroes = [.. heroes.Values];
    }

    public IReadOnlyList<CharacterSheet> Heroes { get; }

    public CharacterSheet? FindHero(string id) => heroes.GetValueOrDefault(id);

    /// <summary>A hero or an enemy: heroes also appear as opponents.</summary>
    public CharacterSheet? Find(string id) => everyone.GetValueOrDefault(id);

    private CharacterSheet Read(GameContent content, string file)
    {
        try
        {
            var sheet = new CharacterSheet(content.Read<JObject>(file));
            // TryAdd leaves the first holder of a duplicate id in place, and Require notes the
            // fault without stopping, so the files after it are still checked.
            content.Require(sheet.Id != "" && everyone.TryAdd(sheet.Id, sheet), file, "The id is missing or taken.");
            return sheet;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            throw content.Broken(file, error.Message, error);
        }
    }
}
