namespace Vrel.Combat;

/// <summary>A condition as a skill applies it.</summary>
public class Effect_data
{
    /// <summary>The name of the condition's class, and the id of its icon and its text.</summary>
    public string effectId = "";

    public string effectName = "";
    public string description = "";
    public EffectType type;

    /// <summary>A share of a stat, a percentage of health or a number of hits, by the kind of condition.</summary>
    public float effectAmount;

    /// <summary>In seconds.</summary>
    public float effectTime;
}
