namespace Vrel.Combat;

/// <summary>On a character's screen art: names the clip that it plays in its cut-in.</summary>
public sealed class CharacterSpecialSkillUI : Component
{
    public string specialSkillMotion = "H2";
}
