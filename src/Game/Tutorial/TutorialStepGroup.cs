namespace Vrel.Tutorial;

/// <summary>The unit in which progress is saved. A group plays from its first step whenever its scene loads.</summary>
public sealed class TutorialStepGroup
{
    public string descriptionLabel = "";

    /// <summary>The progress index at which the group plays.</summary>
    public int groupIndex;

    public bool allowsSkipTutorial = true;

    /// <summary>A tutorial that starts or resumes here passes over the group. One that gets here plays it.</summary>
    public bool skipOnStart;

    /// <summary>Off for a group that only leads to the scene in which its index is really played.</summary>
    public bool increaseIndexWhenCompleted = true;

    public TutorialStep[] steps = [];

    public int currentStepIndex;

    public bool Completed => currentStepIndex >= nSteps;

    public int nSteps => steps.Length;

    public TutorialStep GetStep() => steps[currentStepIndex];

    public int GetStepIndex(TutorialStep step) => Array.IndexOf(steps, step);

    /// <returns>Whether that was the last step.</returns>
    public bool CompleteStep()
    {
        currentStepIndex++;
        return Completed;
    }
}
