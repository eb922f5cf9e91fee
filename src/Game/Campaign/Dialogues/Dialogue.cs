namespace Vrel.Campaign;

/// <summary>A piece of the story, played before a battle or after a victory.</summary>
public class Dialogue
{
    public string id = "";

    /// <summary>At least one, in playing order.</summary>
    public DialogueStep[] dialogueSteps = [];

    public bool ContainsHScene() => FirstSceneStep() is not null;

    public HScene? GetHScene() => FirstSceneStep()?.hScene;

    private DialogueStep? FirstSceneStep() =>
        Array.Find(dialogueSteps, step => step.stepType == DialogueStep.StepType.HScene);
}
