namespace Vrel.Combat;

/// <summary>In the draft league everybody fights at the same level, rank and skill levels.</summary>
public static class DraftValues
{
    private const int FirstPassiveIndex = 2;

    /// <summary>In the draft, a copy with the league's values. In every other mode, the record itself.</summary>
    public static Character_data ApplyTo(Character_data character)
    {
        if (PlayFabData.CurrentGameMode != GameModes.Draft || PlayFabData.draftSettings is not { } settings)
        {
            return character;
        }

        var values = settings.characterValues;
        var copy = CloneUtils.DeepClone(character);
        copy.rank = values.rank;
        copy.level = values.level;
        foreach (var (skill, level) in copy.skills.Zip(values.skillLevels))
        {
            skill.level = level;
        }

        foreach (var (passive, level) in copy.passiveSkills.Zip(values.skillLevels.Skip(FirstPassiveIndex)))
        {
            passive.level = level;
        }

        return copy;
    }
}
