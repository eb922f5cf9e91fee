namespace Vrel.Tutorial;

/// <summary>The guide's mood.</summary>
public enum CharacterSprite
{
    Normal = 0,
    Angry = 1,
    Embarrased = 2,
    Happy = 3,
}
