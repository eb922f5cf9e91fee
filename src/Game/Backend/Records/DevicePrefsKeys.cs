namespace Vrel.Domain.DataModels;

/// <summary>Keys of the device's preferences.</summary>
public static class DevicePrefsKeys
{
    /// <summary>1 once the intro battle has ended.</summary>
    public const string FIRST_BATTLE_SEEN_KEY = "first_battle_seen";
}
