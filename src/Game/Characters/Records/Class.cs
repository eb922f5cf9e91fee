namespace Vrel.Characters;

/// <summary>The art of one character class.</summary>
public class Class
{
    public CharacterClass charClass;
    public Sprite? icon;
}
