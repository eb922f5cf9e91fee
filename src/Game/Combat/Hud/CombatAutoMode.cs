namespace Vrel.Combat;

/// <summary>The toggle that lets the player's fighters use their special skills by themselves.</summary>
public sealed class CombatAutoMode : Component
{
    public const string PLAYER_PREFS_KEY = "settings_autoModeEnabled";

    public static bool autoModeOn;

    internal ToggleButton toggleButton = null!;

    public delegate void AutoModeEnabledAction();

    public static event AutoModeEnabledAction? OnAutoModeEnabled;

    public void EnableAutoMode(bool enable)
    {
        autoModeOn = enable;
        Prefs.SetInt(PLAYER_PREFS_KEY, enable ? 1 : 0);
        if (enable)
        {
            OnAutoModeEnabled?.Invoke();
        }
    }

    protected override void OnStart()
    {
        autoModeOn = Prefs.GetInt(PLAYER_PREFS_KEY) == 1;
        toggleButton.Set(autoModeOn);
    }

    // The tutorial switches the mode off without asking the button.
    protected override void OnUpdate()
    {
        if (toggleButton.isOn != autoModeOn)
        {
            toggleButton.SetUI(autoModeOn);
        }
    }
}
