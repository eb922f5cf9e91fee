using Newtonsoft.Json;

namespace Vrel.Backend;

/// <summary>The player's level, experience within that level, and avatar.</summary>
public sealed class PlayerData(float playerXP, int playerLevel, string? playerAvatar)
{
    public const string DefaultAvatar = "char_vazoveruz";

    public string avatarId = playerAvatar ?? DefaultAvatar;

    public delegate void LevelUpAction(int levelFrom, int levelTo, Reward reward);

    /// <summary>Raised before the new values are stored: handlers still see the old level in the record.</summary>
    public static event LevelUpAction? OnPlayerLevelUp;

    public float playerXP { get; set; } = playerXP;

    public int playerLevel { get; set; } = playerLevel;

    [JsonIgnore]
    public int XPForNextLevel => playerLevel < PlayFabData.playerLevelUpData.maxLevel
        ? PlayFabData.playerLevelUpData.experienceNeeded[playerLevel]
        : 1;

    public void UpdateData(PlayerData newData) => UpdateData(newData.playerXP, newData.playerLevel);

    public void UpdateData(float newXP, int newLevel)
    {
        if (newLevel != playerLevel)
        {
            ChangeLevel(newLevel);
        }

        playerXP = newXP;
        playerLevel = newLevel;
    }

    private void ChangeLevel(int newLevel)
    {
        PlayerLevelUp_View.levelUpDone = true;

        // The server grants the same rewards but leaves them out of its reply.
        var combined = new Reward();
        foreach (var reward in PlayFabData.playerLevelUpData.levelUpRewards.Take(newLevel).Skip(playerLevel))
        {
            RewardsViewer.StackReward(combined, reward, addToPlayerData: true);
        }

        var missions = MissionsProgressionManager.Instance;
        missions.UpdateMissionsProgress(missions.SetProgress(MissionProgressCondition.REACH_PLAYER_LEVEL, newLevel));

        OnPlayerLevelUp?.Invoke(playerLevel, newLevel, combined);
        MetricsManager.LogEvent(
            Metrics.Events.PLAYER_LEVEL_UP, new Dictionary<string, object> { ["playerLevel"] = newLevel });
    }
}
