/*
 * Ties one rarity to its colour and to six sprites, each of which may be null.
 */
namespace Vrel.Characters;

/// <summary>The art of one rarity.</summary>
public class Rarity
{
    public CharacterRarity rarity;
    public Sprite? frame;
    public Sprite? frame_small;
    public Sprite? frame_square;
    public Sprite? backgroundAvatar;
    public Sprite? backgroundRoster;
    public Sprite? backgroundRosterInfo;
    public Color color;
}
