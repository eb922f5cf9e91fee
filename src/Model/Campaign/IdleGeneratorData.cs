namespace Vrel.Model;

/// <summary>What an idle generator produces in a minute.</summary>
public class IdleGeneratorData
{
    /// <summary>The level that the rates belong to.</summary>
    public int levelIndex;

    /// <summary>The production of a collection's generator. The main generator uses the three rates below.</summary>
    public Reward rewardPerMinute = new();

    public float goldPerMinute;
    public float characterXPPerMinute;
    public float playerXPPerMinute;
}
