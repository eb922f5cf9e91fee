namespace Vrel.Combat;

/// <summary>How one skill looks and sounds.</summary>
/// <param name="Skill">The skill's id.</param>
/// <param name="Sound">A name in sound/effects, played at the hit.</param>
/// <param name="Dash">The fighter runs up to its target.</param>
/// <param name="Missile">A name in art/missiles: what flies to each target.</param>
/// <param name="Lobbed">The missile tumbles through an arc.</param>
/// <param name="Self">A name in art/effects, played on the user.</param>
/// <param name="Target">The same, on each target.</param>
/// <param name="Ally">The same, on targets of the user's side, when the skill has targets on both.</param>
/// <param name="Scale">The size of the effect on a target.</param>
public sealed record SwingStyle(
    string Skill,
    string Sound,
    bool Dash = false,
    string? Missile = null,
    bool Lobbed = false,
    string? Self = null,
    string? Target = null,
    string? Ally = null,
    float? Scale = null)
{
    private const float ShortestWindUpShare = 0.42f;

    public AudioClip Clip => Assets.Clip($"effects/{Sound}");

    private float FlightTime => Missile is null ? 0 : Lobbed ? 0.34f : 0.22f;

    /// <summary>When in its clip the swing must let go, to arrive on the hit.</summary>
    public float ReleaseTime(float hitTime) => MathF.Max(hitTime - FlightTime, hitTime * ShortestWindUpShare);
}
