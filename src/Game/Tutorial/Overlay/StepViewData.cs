namespace Vrel.Tutorial;

/// <summary>What the overlay shows during a step.</summary>
public sealed class StepViewData
{
    public TutorialViewType viewType;

    /// <summary>Dims the screen and keeps the player's hands off it.</summary>
    public bool useBackground = true;

    public CharacterSprite characterSprite;

    /// <summary>The guide's side while nothing is highlighted.</summary>
    public bool guideOnRight;

    /// <summary>An item of the text group "Tutorial", or empty.</summary>
    public string tutorialItemId = "";

    public Highlighter.PointerPosition pointerPosition;
}
