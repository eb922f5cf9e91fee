namespace Vrel.Model;

public class PlayerLevelUpTable
{
    public int maxLevel = 80;
    public int levelUpReward = 50;

    /// <summary>Entry L is the experience that leads from level L to L + 1.</summary>
    public int[] experienceNeeded = [];

    /// <summary>Entry L is granted on reaching level L + 1.</summary>
    public Reward[] levelUpRewards = [];

    public PlayerLevelUpTable()
    {
    }

    public PlayerLevelUpTable(int maxLevel, int[] experienceNeeded, Reward[] levelUpRewards)
    {
        this.maxLevel = maxLevel;
        this.experienceNeeded = experienceNeeded;
        this.levelUpRewards = levelUpRewards;
    }

    public Reward[] GetRewards() => levelUpRewards;
}
