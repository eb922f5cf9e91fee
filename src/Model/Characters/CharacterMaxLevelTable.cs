namespace Vrel.Model;

public class CharacterMaxLevelTable
{
    public int maxRank = 14;

    /// <summary>Entry R - 1 is the level cap at rank R.</summary>
    public int[] maxLevel = new int[14];

    public int GetMaxLevelAtRank(int rank) => maxLevel[Math.Min(rank - 1, maxLevel.Length - 1)];
}
