namespace Vrel.Model;

/// <summary>What every drafted hero fights at, whatever its owner has raised it to.</summary>
public class DraftCharacterValues
{
    public int rank;
    public int level;

    /// <summary>The active skills from index 0, the passive ones from index 2.</summary>
    public int[] skillLevels = [];
}
