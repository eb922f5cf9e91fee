namespace Vrel.Backend;

/// <summary>The player's own part of the <see cref="InitialData"/>.</summary>
public sealed class PlayerInitialData
{
    public float player_XP;
    public int player_level;
    public string? player_avatar;
    public EnergyData energy_data = [];

    /// <summary>Null while no tutorial has been started.</summary>
    public Dictionary<string, TutorialProgress>? tutorial_progress;

    public int arenaStoreResetCount;
    public int tournamentStoreResetCount;
}
