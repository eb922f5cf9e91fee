/*
 * Steps through a dialogue from Initialize to EndDialogue, which hides the view and raises
 * OnDialogueFinished. SetStep is the one way to a step: it hands a scene to SetHScene and a line
 * to SetDialogue, then sets which buttons can be pressed. During a scene the buttons are hidden,
 * and a click on the scene brings them back for a few seconds. A press on a line that is still
 * being typed completes it, and only the next press moves on.
 */
namespace Vrel.Campaign;

/// <summary>Plays a dialogue step by step. It is running for as long as its node is active.</summary>
public sealed partial class Dialogue_View : Component
{
    private const float SceneButtonsSeconds = 8;

    private Node dialogueScenario = null!;
    private Node dialogueContainer = null!;
    private Node hSceneContainer = null!;
    private Node tapHint = null!;
    private DialogueWriter writer = null!;
    private Label dialogueText = null!;
    private Button? previousStepButton;
    private Button? nextStepButton;
    private Button? skipButton;
    private Node flowButtons = null!;
    private Dialogue dialogue = new();
    private int currentStep;
    /// <summary>
    /// True when the next press may leave the step: the line is fully typed, or a scene is shown.
    /// </summary>
    private bool canContinue = true;
    private Routine? hideButtonsTimer;

    public delegate void DialogueEndAction();

    public event DialogueEndAction? OnDialogueFinished;

    private DialogueStep[] Steps => dialogue.dialogueSteps;

    /// <summary>
    /// The dialogue needs at least one step, as the first is shown at once. All name plates are
    /// hidden beforehand, because an earlier dialogue may have left one visible.
    /// </summary>
    public void Initialize(Dialogue dialogue)
    {
        AudioManager.Instance.PlayMusic(AudioManager.Instance.dialogsMusic);
        this.dialogue = dialogue;
        dialogueScenario.Active = true;
        heroSpeakerLabel.panel.Active = leftSpeakerLabel.panel.Active = rightSpeakerLabel.panel.Active = false;
        SetStep(0);
    }

    public void SetStep(int index)
    {
        // Also stops a timer left from the previous scene. If this step is a scene, SetHScene
        // hides the buttons again.
        ShowButtons(true);
        currentStep = index;
        if (Steps[index].stepType == DialogueStep.StepType.HScene)
        {
            SetHScene(Steps[index]);
        }
        else
        {
            SetDialogue(Steps[index]);
        }

        previousStepButton?.Interactable = index > 0;
        nextStepButton?.Interactable = true;
        skipButton?.Interactable = index < Steps.Length - 1;
    }

    /// <summary>While a line is being typed, only finishes it.</summary>
    public void NextStep()
    {
        if (!canContinue)
        {
            // Set here because Stop ends the typing without calling HandleWriterEnded.
            canContinue = true;
            writer.Stop();
        }
        else if (currentStep < Steps.Length - 1)
        {
            SetStep(currentStep + 1);
        }
        else
        {
            EndDialogue();
        }
    }

    public void PreviousStep()
    {
        if (currentStep > 0)
        {
            SetStep(currentStep - 1);
        }
    }

    /// <summary>Goes to the next story scene, or to the end when none is left.</summary>
    public void Skip()
    {
        // From step 1, with scenes at 0 and 3, this finds 3. On the last step the search starts at
        // Steps.Length, which Array.FindIndex accepts and answers with -1, so the dialogue ends.
        var scene = Array.FindIndex(Steps, currentStep + 1, step => step.stepType == DialogueStep.StepType.HScene);
        if (scene >= 0)
        {
            SetStep(scene);
        }
        else
        {
            EndDialogue();
        }
    }

    public void EndDialogue()
    {
        // Otherwise the timer could still switch the buttons after the dialogue has closed.
        hideButtonsTimer?.Stop();
        AudioManager.Instance.PlayMusic(AudioManager.Instance.battleMusic);
        hSceneContainer.Active = hSceneContainer.Parent!.Active = false;
        dialogueScenario.Active = false;
        // Raised last, so that handlers find the dialogue already hidden.
        OnDialogueFinished?.Invoke();
    }

    public void SetHScene(DialogueStep step)
    {
        // A line cut short by a skip must not swallow the press that leaves the scene.
        writer.Stop();
        canContinue = true;

        ShowButtons(false);
        // The container's parent is the hidden "SceneLayer" group, so both must be active for the
        // scene to be seen.
        hSceneContainer.Active = hSceneContainer.Parent!.Active = true;
        dialogueContainer.Active = false;
        hSceneContainer.DestroyChildren();
        step.hScene?.hSceneObject?.Instantiate(hSceneContainer);
    }

    public void HandleWriterEnded() => canContinue = true;

    public void HandleHSceneClick() => ShowUIForSeconds(SceneButtonsSeconds);

    /// <summary>
    /// ShowButtons stops the running timer first, so a second click after 5 of the 8 seconds gives
    /// a full 8 seconds more.
    /// </summary>
    public void ShowUIForSeconds(float seconds)
    {
        ShowButtons(true);
        hideButtonsTimer = After(seconds, () => ShowButtons(false));
    }

    /// <summary>
    /// The event is static, so OnDisable has to take the handler off again. Otherwise a hidden view
    /// would go on reacting to clicks and be kept in memory.
    /// </summary>
    protected override void OnEnable() => HSceneEventsHandler.OnClick += HandleHSceneClick;

    protected override void OnDisable() => HSceneEventsHandler.OnClick -= HandleHSceneClick;

    /// <summary>
    /// The tap hint is the reverse of the buttons: it shows only while they are hidden.
    /// </summary>
    private void ShowButtons(bool shown)
    {
        hideButtonsTimer?.Stop();
        flowButtons.Active = shown;
        tapHint.Active = !shown;
    }
}
