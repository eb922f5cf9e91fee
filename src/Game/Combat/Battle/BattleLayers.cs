namespace Vrel.Combat;

/// <summary>
/// Sort orders of the field, back to front. Bodies stand just under 0, bars at 80 and numbers at 110.
/// </summary>
public static class BattleLayers
{
    public const int Ground = -8;

    /// <summary>Over the bodies, but under the bars and the dimming of the spotlight.</summary>
    public const int Foreground = 70;

    public const int Spotlight = 90;
    public const int Missiles = 105;

    /// <summary>Over every fighter, but under the numbers, which an effect would hide just as they appear.</summary>
    public const int SkillEffects = 108;

    public const int CutIn = 150;
}
