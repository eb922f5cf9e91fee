using Newtonsoft.Json.Linq;

namespace Vrel.Server.Characters;

/// <summary>An authored hero or enemy. The backend reads a few of its facts and passes the rest through.</summary>
internal sealed class CharacterSheet
{
    private readonly JObject source;
    private readonly Facts facts;

    public CharacterSheet(JObject source)
    {
        this.source = source;
        facts = source.ToObject<Facts>(Json.Serializer)!;
        Traits = facts.traits.Split(',', StringSplitOptions.RemoveEmptyEntries);
        Skills = [.. SkillsOf(source).Select(skill => new Skill((string?)skill["id"] ?? "", TierCount(skill)))];
    }

    public string Id => facts.id;

    public string Name => facts.Name;

    public CharacterRarity Rarity => facts.rarity;

    public bool PrefersFrontline => facts.formationPreferredPosition == 0;

    public IReadOnlyList<string> Traits { get; }

    /// <summary>By slot: the active skills, then the passive ones.</summary>
    public IReadOnlyList<Skill> Skills { get; }

    public int Power(int level, int rank, int skillLevelSum) => StatFormulas.Power(
        facts.damageExponential, facts.healthExponential, facts.armorExponential, facts.magicResExponential,
        level, rank, skillLevelSum);

    /// <summary>A character object for the client. Slots beyond the given skill levels are at level 1.</summary>
    /// <param name="canAdvance">False leaves out the tiers above each skill's level, which are most of a sheet.</param>
    public Dictionary<string, object?> ToWire(
        int level, int rank, IReadOnlyList<int> skillLevels, bool canAdvance = true)
    {
        var skills = SkillsOf(source)
            .Select((skill, slot) => SkillToWire(skill, slot < skillLevels.Count ? skillLevels[slot] : 1, canAdvance))
            .ToArray();
        int activeCount = (source["skills"] as JArray)?.Count ?? 0;

        var character = MembersOf(source);
        character["level"] = level;
        character["rank"] = rank;
        character["skills"] = skills[..activeCount];
        character["passiveSkills"] = skills[activeCount..];
        return character;
    }

    private static Dictionary<string, object?> SkillToWire(JToken source, int level, bool canAdvance)
    {
        var skill = MembersOf(source);
        skill["level"] = level;
        if (!canAdvance && source["skillLevels"] is JArray tiers)
            skill["skillLevels"] = tiers.Take(level);

        return skill;
    }

    // The authored values are shared, not copied: a reply only writes them out.
    private static Dictionary<string, object?> MembersOf(JToken source) =>
        source.Children<JProperty>().ToDictionary(member => member.Name, object? (member) => member.Value);

    private static IEnumerable<JToken> SkillsOf(JObject character) =>
        [.. character["skills"] as JArray ?? [], .. character["passiveSkills"] as JArray ?? []];

    private static int TierCount(JToken skill) => (skill["skillLevels"] as JArray)?.Count ?? 1;

    internal sealed record Skill(string Id, int MaxLevel);

    private sealed class Facts
    {
        public string id { get; init; } = "";
        public string Name { get; init; } = "";
        public CharacterRarity rarity { get; init; }
        public string traits { get; init; } = "";
        public int formationPreferredPosition { get; init; }

        public int damageExponential { get; init; }
        public int healthExponential { get; init; }
        public int armorExponential { get; init; }
        public int magicResExponential { get; init; }
    }
}
