/*
 * Puts one spoken line on the screen. SetDialogue switches from the scene layer to the line, lets
 * SetSpeaker choose the name plate and the lighting, starts the writer, and then updates the
 * scenery and the two figures. It shares canContinue with the step logic: the flag is false while
 * the line is being typed, and HandleWriterEnded or a press sets it again.
 */
using Speaker = Vrel.Campaign.DialogueStep.DialogueSpeaker;

namespace Vrel.Campaign;

// A spoken line: its scenery, who stands on either side, and which of them speaks.
public sealed partial class Dialogue_View
{
    public const string HERO_LABEL_NAME = "Hero";

    /// <summary>
    /// This character appears as a moving puppet instead of a still portrait.
    /// </summary>
    private const string AnimatedCharacterId = "char_vazoveruz";

    private const string LinesGroup = "Dialogues";

    [Inject] private readonly ILocalizationService localizationService = null!;
    /// <summary>
    /// Tint of a side that is not speaking: half as bright, but fully opaque.
    /// </summary>
    private readonly Color opacityColor = new(0.5f, 0.5f, 0.5f, 1);
    private readonly SpeakerLabelPanel heroSpeakerLabel = new();
    private readonly SpeakerLabelPanel leftSpeakerLabel = new();
    private readonly SpeakerLabelPanel rightSpeakerLabel = new();
    private readonly Image[] backgroundLayers = new Image[2];
    private SpeakerLabelPanel? currentSpeakerPanel;
    private Image background = null!;
    private Image fadedBackground = null!;
    private Node leftCharacterContainer = null!;
    private Node rightCharacterContainer = null!;
    private Image leftCharacterImage = null!;
    private Image rightCharacterImage = null!;
    private Puppet leftCharacterSkeleton = null!;
    private Puppet rightCharacterSkeleton = null!;
    /// <summary>
    /// The characters now standing on each side, remembered so that SetDialogue can leave an
    /// unchanged portrait alone.
    /// </summary>
    private Character_data? leftCharacterData;
    private Character_data? rightCharacterData;

    /// <summary>
    /// Without a character, or without a sprite for it, the image is disabled. For the animated
    /// character the image is disabled as well, and the puppet's group is shown in its place.
    /// </summary>
    public static void SetDialogueCharacter(Image image, Character_data? character, Puppet skeleton)
    {
        var isAnimated = character?.id == AnimatedCharacterId;
        image.Sprite = character is null
            ? null
            : Assets_ReferencesManager.Instance.GetCharacterDialogueSprite(character.id);
        image.Enabled = image.Sprite is not null && !isAnimated;
        skeleton.Node.Parent!.Active = isAnimated;
    }

    /// <summary>Empties a side's container, whoever is to stand in it.</summary>
    public static void SetDialogueCharacter(Node container, Character_data? character) => container.DestroyChildren();

    public void SetDialogue(DialogueStep step)
    {
        hSceneContainer.Active = false;
        dialogueContainer.Active = true;
        SetSpeaker(step);
        // Cleared before the writer starts, so that the writer's callback, which sets it again,
        // cannot be overwritten. An empty line has no letters to wait for and goes straight to
        // that callback.
        canContinue = false;
        writer.SetText(
            localizationService.Item(LinesGroup, step.textItem, step.dialogueText), dialogueText, HandleWriterEnded);

        background.Sprite = fadedBackground.Sprite = step.background;
        foreach (var (index, layer) in backgroundLayers.Index())
        {
            // A step with fewer than two layers gives null here, which clears the layer left by
            // the step before.
            layer.Sprite = step.backgroundLayers.ElementAtOrDefault(index);
        }

        // Characters are compared as records loaded once per id, so a character who stays for
        // several steps is set only once. A null always goes through, to empty the side.
        if (step.leftCharacter is null || step.leftCharacter != leftCharacterData)
        {
            SetDialogueCharacter(leftCharacterImage, leftCharacterData = step.leftCharacter, leftCharacterSkeleton);
        }

        if (step.rightCharacter is null || step.rightCharacter != rightCharacterData)
        {
            SetDialogueCharacter(rightCharacterImage, rightCharacterData = step.rightCharacter, rightCharacterSkeleton);
        }
    }

    private void SetSpeaker(DialogueStep step)
    {
        // Hidden before the new plate is chosen. If the same speaker goes on, the plate is
        // activated again below.
        currentSpeakerPanel?.panel.Active = false;
        // The hero has no side, so side is null and LightOn dims both figures. A speaking side
        // without a character gets an empty name.
        var (plate, name, side) = step.speaker switch
        {
            Speaker.LeftCharacter => (leftSpeakerLabel, step.leftCharacter?.Name, leftCharacterContainer),
            Speaker.RightCharacter => (rightSpeakerLabel, step.rightCharacter?.Name, rightCharacterContainer),
            _ => (heroSpeakerLabel, localizationService.Item("Campaign", "hero", HERO_LABEL_NAME), null),
        };
        currentSpeakerPanel = plate;
        plate.nameLabel.Text = name ?? "";
        plate.panel.Active = true;

        leftCharacterImage.Color = leftCharacterSkeleton.Color = LightOn(leftCharacterContainer);
        rightCharacterImage.Color = rightCharacterSkeleton.Color = LightOn(rightCharacterContainer);
        // Completes a punch still running from the line before, so that the new one starts from
        // the resting place and quick steps cannot push the figure away from it.
        side?.KillTweens(complete: true);
        side?.PunchPosition(new(0, 22), 0.3f, vibrato: 4, elasticity: 0.2f);

        Color LightOn(Node container) => container == side ? Color.White : opacityColor;
    }

    public sealed class SpeakerLabelPanel
    {
        public Node panel = null!;
        public Label nameLabel = null!;
    }
}
