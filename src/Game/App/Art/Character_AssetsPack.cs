namespace Vrel.App;

/// <summary>All the art of one hero or enemy.</summary>
public sealed class Character_AssetsPack
{
    public string characterName = "";
    public string characterID = "char_ID";
    public required Sprite rosterPortrait;

    /// <summary>One for each rank, from the character's lowest. The last serves all the ranks above it.</summary>
    public Sprite[] profilePortraits = [];
    public Vector2 profilePortraitOffset;

    /// <summary>The small square portrait, which is also the fragment's icon and the avatar.</summary>
    public required Sprite partySelectionSprite;
    public required AssetReference<Template> uiTemplate;
    public required AssetReference<Template> battleTemplate;
    public required Sprite battleSpecialSkillIcon;
    public Sprite? dialogueSprite;
}
