namespace Vrel.Store;

/// <summary>The icon of one game mode's energy.</summary>
public sealed record UI_EnergyData(string gameModeId, Sprite sprite);
