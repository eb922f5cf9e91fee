namespace Vrel.Tutorial;

/// <summary>Keeps buttons locked until a tutorial reaches a group, or ends.</summary>
public sealed class UI_LockedUntilTutorialStep : Component
{
    public TutorialController tutorial = null!;

    /// <summary>The index of the first group in which the buttons work.</summary>
    public int stepIndex;

    public Button[] lockedButtons = [];

    public void CheckUnlockUI() => SetUI(CheckCondition(tutorial.CurrentStepGroupIndex));

    public bool CheckCondition(int currentStep) => tutorial.TutorialCompleted || currentStep >= stepIndex;

    public void SetUI(bool unlocked) => Array.ForEach(lockedButtons, button => button.Interactable = unlocked);

    protected override void OnEnable()
    {
        tutorial.OnStepCompleted += CheckUnlockUI;

        // The tutorial may have moved on while the gate was hidden.
        CheckUnlockUI();
    }

    protected override void OnDisable() => tutorial.OnStepCompleted -= CheckUnlockUI;
}
