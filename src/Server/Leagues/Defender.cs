using Vrel.Server.Characters;

namespace Vrel.Server.Leagues;

/// <summary>A member of a defence party, with the numbers that it fights at.</summary>
internal sealed record Defender(CharacterSheet Sheet, int Level, int Rank, IReadOnlyList<int> SkillLevels)
{
    public int Power => Sheet.Power(Level, Rank, SkillLevels.Sum());

    public object ToWire() => new
    {
        character = Sheet.ToWire(Level, Rank, SkillLevels),
        level = Level,
        rank = Rank,
        skillLevel = SkillLevels,
        isBoss = false,
    };
}
