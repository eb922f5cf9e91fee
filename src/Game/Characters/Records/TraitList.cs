namespace Vrel.Characters;

/// <summary>Every trait that the game knows.</summary>
public class TraitList
{
    public List<Trait> traits = [];

    /// <summary>The game's one list, read on first use.</summary>
    public static TraitList Authored => field ??= new TraitList { traits = GameData.Read<List<Trait>>("traits.json") };

    public Trait? GetTrait(string name) => traits.Find(trait => trait.name == name);

    public int GetTraitIndex(string name) => traits.FindIndex(trait => trait.name == name);

    /// <summary>One slot for each comma-separated name, left empty where the name is unknown.</summary>
    public Trait?[] Resolve(string? names) => [.. (names ?? "").Split(',').Select(GetTrait)];
}
