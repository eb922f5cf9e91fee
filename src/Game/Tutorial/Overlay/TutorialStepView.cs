/*
 * Shows what a step's data asks for and passes the player's tap back to that step. SetViewData
 * does the whole switch from one step to the next, while EnableTapToContinue is called apart from
 * it, so showing a line does not by itself let a tap through.
 */
namespace Vrel.Tutorial;

/// <summary>The guide, the guide's words and the layer that takes a tap anywhere.</summary>
public sealed partial class TutorialStepView : Component
{
    public const string TextGroup = "Tutorial";

    public Node fadedBackground = null!;
    public Button tapToContinueButton = null!;
    public Node character = null!;
    public Image characterImage = null!;
    public Node textBox = null!;
    public Label textBoxText = null!;
    public Node pointer = null!;

    [Inject] private readonly ILocalizationService localizationService = null!;

    private GuideStand stand = null!;
    private Node tapHint = null!;
    /// <summary>
    /// The step that a tap completes; null until the first SetViewData, and a tap then does
    /// nothing.
    /// </summary>
    private TutorialStep? tutorialStep;

    public void SetViewData(TutorialStep step, StepViewData data)
    {
        tutorialStep = step;
        // Holds only while nothing is highlighted, as GuideStand otherwise picks the side anew in
        // each late update.
        stand.Stand(data.guideOnRight);
        EnableBackground(data.useBackground);
        EnableCharacter(data.viewType is TutorialViewType.TextWithCharacter);
        if (character.Active)
        {
            // The sprite is set only for a visible guide; a Text step shows words without the
            // figure.
            SetCharacter(data.characterSprite);
        }

        // Hidden first, so that each new line makes its entrance.
        EnableTextBox(false);
        if (data.viewType is TutorialViewType.TextWithCharacter or TutorialViewType.Text)
        {
            // An empty id means no line, so it skips the lookup and leaves the bubble blank.
            SetText(data.tutorialItemId == "" ? "" : localizationService.Item(TextGroup, data.tutorialItemId));
            EnableTextBox(true);
        }

        // This node belongs to the highlighter, which also switches it when its usePointer is set;
        // whichever runs last decides.
        EnablePointer(data.viewType is TutorialViewType.Pointer);
    }

    /// <summary>A disabled button would still stop the pointer, and this one covers the screen.</summary>
    public void EnableTapToContinue(bool enable) =>
        tapHint.Active = tapToContinueButton.Node.ReceivesInput = tapToContinueButton.Interactable = enable;

    public void TapToContinue() => tutorialStep?.CompleteStep();

    public void EnableBackground(bool enable) => fadedBackground.Active = enable;

    public void EnableCharacter(bool enable) => character.Active = enable;

    public void EnableTextBox(bool enable) => textBox.Active = enable;

    public void EnablePointer(bool enable) => pointer.Active = enable;

    public void SetCharacter(CharacterSprite mood) =>
        characterImage.Sprite = Assets_ReferencesManager.Instance.GetTutorialSprite(mood);

    public void SetText(string text) => textBoxText.Text = text;
}
