namespace Vrel.Server.Characters;

/// <summary>A hero with one player's numbers.</summary>
internal sealed class Hero(CharacterSheet sheet, Hero.State state, bool isRecruited)
{
    public CharacterSheet Sheet => sheet;

    public string Id => sheet.Id;

    /// <summary>A hero who is not recruited has starting numbers, and changes to them are not stored.</summary>
    public bool IsRecruited => isRecruited;

    public int Level
    {
        get => state.Level;
        set => state.Level = value;
    }

    public int Rank
    {
        get => state.Rank;
        set => state.Rank = value;
    }

    /// <summary>By slot: the active skills, then the passive ones.</summary>
    public IReadOnlyList<int> SkillLevels =>
        [.. sheet.Skills.Select(skill => state.SkillLevels.GetValueOrDefault(skill.Id, 1))];

    public int Power => sheet.Power(Level, Rank, SkillLevels.Sum());

    public void SetSkillLevel(int slot, int level) => state.SkillLevels[sheet.Skills[slot].Id] = level;

    public object ToWire()
    {
        var character = sheet.ToWire(Level, Rank, SkillLevels);
        character["unlockedStatus"] = (int)(isRecruited ? UnlockedStatus.Unlocked : UnlockedStatus.Locked);
        return character;
    }

    internal sealed class State
    {
        public int Level { get; set; } = 1;

        public int Rank { get; set; }

        /// <summary>By skill id, so that a save outlives a hero gaining a skill.</summary>
        public Dictionary<string, int> SkillLevels { get; set; } = [];
    }
}
