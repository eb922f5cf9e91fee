namespace Vrel.Backend;

/// <summary>The cache has stored new energy records.</summary>
public sealed class EnergyUpdatedSignal : Signal;
