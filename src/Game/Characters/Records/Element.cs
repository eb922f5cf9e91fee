namespace Vrel.Characters;

/// <summary>The art of one element.</summary>
public class Element
{
    public CharacterElement element;
    public Sprite? icon;
    public Sprite? iconProfile;
}
