namespace Vrel.Characters;

/// <summary>One fighter of a rival's defence party.</summary>
public class RivalEnemy
{
    public Character_data character = new();
    public int level;
    public int rank;

    /// <summary>The levels of the active skills, by slot.</summary>
    public int[]? skillLevel;

    public bool isBoss;
    public StatsModifiers statsModifiers = new();
}
