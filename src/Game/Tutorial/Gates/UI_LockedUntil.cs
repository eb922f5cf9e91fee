namespace Vrel.Tutorial;

/// <summary>Keeps a part of a screen locked until the player reaches a level.</summary>
public sealed class UI_LockedUntil : Component
{
    public int unlockedAtLevel;

    /// <summary>Shown only once unlocked.</summary>
    public Node[] uiToUnlock = [];

    /// <summary>Shown only while locked.</summary>
    public Node[] uiToLock = [];

    public Button? button;

    public void CheckLevel(int currentPlayerLevel)
    {
        var unlocked = currentPlayerLevel >= unlockedAtLevel;
        Array.ForEach(uiToUnlock, node => node.Active = unlocked);
        Array.ForEach(uiToLock, node => node.Active = !unlocked);
        button?.Interactable = unlocked;
    }

    protected override void OnEnable()
    {
        PlayerData.OnPlayerLevelUp += CheckUnlockUI;

        // The level may have risen while the gate was hidden.
        CheckLevel(PlayFabData.player.playerLevel);
    }

    protected override void OnDisable() => PlayerData.OnPlayerLevelUp -= CheckUnlockUI;

    private void CheckUnlockUI(int levelFrom, int levelTo, Reward reward) => CheckLevel(levelTo);
}
