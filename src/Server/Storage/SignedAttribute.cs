namespace Vrel.Server;

/// <summary>
/// A whole number that the game keeps below nought too: the number of a run of a schedule, which counts back from
/// its first start when the clock reads before it. Stored records take any other whole number below nought for damage.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
internal sealed class SignedAttribute : Attribute;
