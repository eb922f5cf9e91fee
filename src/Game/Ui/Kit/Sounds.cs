namespace Vrel.Ui;

public static class Sounds
{
    /// <summary>Plays a sound by its address, such as "effects/reward", unless the player has muted sounds.</summary>
    public static void Play(string address) => AudioManager.Instance.PlaySound(Assets.Clip(address));
}
