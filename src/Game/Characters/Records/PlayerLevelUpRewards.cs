namespace Vrel.Characters;

/// <summary>An authored edition of the player levels' rewards. The game grants the backend's.</summary>
public sealed class PlayerLevelUpRewards
{
    public Reward[] rewards = [];
}
