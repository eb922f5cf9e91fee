/*
 * Switches game time between normal and faster speed and keeps the choice in the preferences.
 * EnableSpeedMode updates the shared flag, the stored value, the button and the clock together,
 * while OnStart reads the stored value back and hands it to the button.
 */
namespace Vrel.Combat;

/// <summary>The toggle that speeds up everything that runs in game time.</summary>
public sealed class CombatSpeedMode : Component
{
    public const string PLAYER_PREFS_KEY = "settings_speedModeEnabled";

    public static bool speedModeOn;

    internal ToggleButton toggleButton = null!;

    private static readonly float[] speedValues = [1, 1.8f];

    public delegate void SpeedModeEnabledAction();

    public static event SpeedModeEnabledAction? OnSpeedModeEnabled;

    public void EnableSpeedMode(bool enable)
    {
        speedModeOn = enable;
        Prefs.SetInt(PLAYER_PREFS_KEY, enable ? 1 : 0);
        toggleButton.SetUI(enable);
        // Off picks index 0 and speed 1; on picks index 1 and speed 1.8.
        TimeManager.instance.SetSpeed(speedValues[enable ? 1 : 0]);
        if (enable)
        {
            OnSpeedModeEnabled?.Invoke();
        }
    }

    protected override void OnStart()
    {
        speedModeOn = Prefs.GetInt(PLAYER_PREFS_KEY) == 1;
        toggleButton.Set(speedModeOn);
    }
}
