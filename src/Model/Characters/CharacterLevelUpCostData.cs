namespace Vrel.Model;

/// <summary>The price of character levels, or their refund.</summary>
public class CharacterLevelUpCostData
{
    public int gold;
    public int characterXP;
}
