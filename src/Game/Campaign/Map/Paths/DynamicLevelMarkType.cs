/*
 * Decides from a mark's index whether it is a boss, and on start applies that to the marks found
 * below its node.
 */
namespace Vrel.Domain.VisualPath;

/// <summary>Makes every nth mark of a path a boss.</summary>
public sealed class DynamicLevelMarkType : Component
{
    public int bossFrequency = 5;
    public bool startWithBoss;

    /// <summary>
    /// With a frequency of 5, indices 4, 9 and 14 are bosses. Index 0 depends on startWithBoss
    /// alone, even at a frequency of 1.
    /// </summary>
    public LevelMarkSelector.LevelType TypeAt(int index) =>
        (index == 0 ? startWithBoss : (index + 1) % bossFrequency == 0)
            ? LevelMarkSelector.LevelType.Boss
            : LevelMarkSelector.LevelType.Normal;

    public void SetBosses()
    {
        var marks = Node.FindAll<LevelMarkSelector>();
        // TypeAt would divide by zero at 0.
        if (bossFrequency <= 0)
        {
            Log.Warning($"[DynamicLevelMarkType] Boss frequency should be 1 or higher but it is {bossFrequency}");
            return;
        }

        if (marks.Count == 0)
        {
            Log.Warning("[DynamicLevelMarkType] The path needs at least one level mark among its children");
        }

        foreach (var (index, mark) in marks.Index())
        {
            mark.Type = TypeAt(index);
        }
    }

    protected override void OnStart() => SetBosses();
}
