namespace Vrel.Characters;

/// <summary>A character at one stage of their growth, for authoring.</summary>
public sealed class CharacterProgression
{
    public Character_data character = new();
    public int level;
    public int skills;
    public int rarity;
    public int subrarity;
}
