namespace Vrel.Characters;

/// <summary>One enemy of a level: who it is, and how strong it is there.</summary>
public class EnemyInLevel
{
    public Character_data character = new();
    public int level;
    public int rank;

    /// <summary>The levels of the active skills, by slot.</summary>
    public int[]? skillLevel;

    public bool isBoss;
    public StatsModifiers statsModifiers = new();

    /// <summary>The enemy shares the rival's character, skill levels and modifiers.</summary>
    public static EnemyInLevel GetEnemyFromRival(RivalEnemy rival) => new()
    {
        character = rival.character,
        level = rival.level,
        rank = rival.rank,
        skillLevel = rival.skillLevel,
        isBoss = rival.isBoss,
        statsModifiers = rival.statsModifiers,
    };

    /// <summary>Copies this entry's numbers onto its character, which is then ready to fight.</summary>
    public Character_data Prepare()
    {
        character.level = level;
        character.rank = rank;
        foreach (var (skill, tier) in character.skills.Zip(skillLevel ?? []))
        {
            skill.level = tier;
        }

        character.isBoss = isBoss;
        character.statsModifiers = statsModifiers;
        return character;
    }

    /// <summary>Raises the rank to the floor of the character's rarity.</summary>
    public void CheckMinRank()
    {
        int floor = character.rarity switch
        {
            CharacterRarity.Rare => 2,
            CharacterRarity.Epic => 3,
            CharacterRarity.Legendary => 5,
            _ => 1,
        };
        rank = Math.Max(rank, floor);
    }
}
