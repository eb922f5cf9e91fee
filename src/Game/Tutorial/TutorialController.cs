namespace Vrel.Tutorial;

/// <summary>
/// Plays one scene's share of a tutorial. The controllers of one id, in whatever scenes, share its progress.
/// </summary>
public sealed class TutorialController : Component
{
    public string tutorialId = "";
    public List<TutorialStepGroup> tutorialStepGroups = [];
    public TutorialView tutorialView = null!;
    public bool allowSkipTutorial = true;

    public delegate void TutorialAction();

    /// <summary>Also raised when groups are passed over, and when the tutorial ends.</summary>
    public event TutorialAction? OnStepCompleted;

    public TutorialProgress TutorialProgress => PlayFabData.tutorialProgress.TryGetValue(tutorialId, out var progress)
        ? progress
        : PlayFabData.tutorialProgress[tutorialId] = new();

    public int CurrentStepGroupIndex
    {
        get => TutorialProgress.currentStepIndex;
        set => TutorialProgress.currentStepIndex = value;
    }

    public bool TutorialCompleted
    {
        get => TutorialProgress.completed;
        set => TutorialProgress.completed = value;
    }

    public TutorialStepGroup? CurrentStepGroup =>
        tutorialStepGroups.Find(group => group.groupIndex == CurrentStepGroupIndex);

    public TutorialStep? CurrentStep => CurrentStepGroup is { Completed: false } group ? group.GetStep() : null;

    public Highlighter Highlighter => tutorialView.highlighter;

    public TutorialStepView StepView => tutorialView.stepView;

    public void SetTutorialProgress(TutorialProgress progress) =>
        (CurrentStepGroupIndex, TutorialCompleted) = (progress.currentStepIndex, progress.completed);

    public void InitializeTutorial()
    {
        if (TutorialCompleted)
        {
            return;
        }

        PassOverGroups();
        if (CurrentStepGroup is not { } group)
        {
            return;
        }

        tutorialView.SetUIForGroup(this, group);

        // Before the step starts, since it may run straight on to the tutorial's end.
        ActiveViewManager.KeyBackEnabled = false;
        if (CurrentStepGroupIndex == 0)
        {
            LogMilestone(Metrics.Events.TUTORIAL_START);
        }

        CurrentStep?.StartStep(this);
    }

    /// <summary>Acts only for the current step, so a wait that was left behind or a second tap does no harm.</summary>
    public void CompleteStep(TutorialStep step)
    {
        if (TutorialCompleted || step != CurrentStep || CurrentStepGroup is not { } group)
        {
            return;
        }

        step.StepPostComplete();
        MetricsManager.LogEvent(
            Metrics.Events.TUTORIAL_STEP_COMPLETED,
            new Dictionary<string, object>
            {
                ["StepIndex"] = CurrentStepGroupIndex,
                ["SubstepIndex"] = group.GetStepIndex(step),
            });
        if (group.CompleteStep() && group.increaseIndexWhenCompleted)
        {
            MetricsManager.LogEvent(
                Metrics.Events.TUTORIAL_STEPGROUP_COMPLETED,
                new Dictionary<string, object> { ["StepIndex"] = CurrentStepGroupIndex });
            CurrentStepGroupIndex++;
            SaveProgress();
        }

        OnStepCompleted?.Invoke();
        tutorialView.SetUIForGroup(this, CurrentStepGroup);
        CurrentStep?.StartStep(this);
    }

    public void CompleteTutorial()
    {
        CurrentStep?.StepPostComplete();
        TutorialCompleted = true;
        SaveProgress();
        OnStepCompleted?.Invoke();
        tutorialView.Hide();
        ActiveViewManager.KeyBackEnabled = true;
        LogMilestone(Metrics.Events.TUTORIAL_END);
    }

    public void SkipTutorial()
    {
        StopRoutines();
        CompleteTutorial();
    }

    /// <summary>Starts over. The backend is not told.</summary>
    public void ResetProgress()
    {
        StopRoutines();
        CurrentStep?.StepPostComplete();
        tutorialStepGroups.ForEach(group => group.currentStepIndex = 0);
        SetTutorialProgress(new());
        Highlighter.DeEmphasize();
        InitializeTutorial();
    }

    protected override void OnStart() => InitializeTutorial();

    // A lost battle or a walk home ends the scene in the middle of a step.
    protected override void OnDestroy()
    {
        foreach (var step in tutorialStepGroups.SelectMany(group => group.steps))
        {
            step.StopListening();
        }
    }

    private void PassOverGroups()
    {
        var resumedAt = CurrentStepGroupIndex;
        while (CurrentStepGroup is { skipOnStart: true })
        {
            CurrentStepGroupIndex++;
        }

        // A gate that started before this controller has seen the old index.
        if (CurrentStepGroupIndex != resumedAt)
        {
            OnStepCompleted?.Invoke();
        }
    }

    private void SaveProgress() => PlayFabManager.UpdateTutorialData(
        tutorialId, new() { currentStepIndex = CurrentStepGroupIndex, completed = TutorialCompleted });

    private void LogMilestone(string eventName) =>
        MetricsManager.LogEvent(string.Format(eventName, tutorialId.ToLowerInvariant()));
}
