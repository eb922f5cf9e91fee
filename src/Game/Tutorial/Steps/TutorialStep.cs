/*
 * Runs one step of a tutorial from start to completion. The controller calls StartStep, which
 * fills the step's view and lets BeginWait choose, by stepType, an event to join, a button to
 * await or a routine to start. Whatever fires goes through CompleteStep to the controller, which
 * calls StepPostComplete and then starts the next step. While awaitsPress is true, nextStepTrigger
 * carries this step's click handler and highlight.
 */
namespace Vrel.Tutorial;

/// <summary>Shows something, and waits for the player or the game.</summary>
public sealed partial class TutorialStep
{
    public StepType stepType;
    public StepViewData viewData = new();

    /// <summary>Stops the game's clock during the step. For the battle scene only.</summary>
    public bool pauseCombat;

    /// <summary>The button whose press completes the step. Most kinds of step find it when they start.</summary>
    public Button? nextStepTrigger;

    /// <summary>The player level to reach.</summary>
    public int requiredValue;

    /// <summary>The hero, store item, mission or game mode that the step is about.</summary>
    public string requisiteId = "";

    public float waitTime;
    public UI_View? view;

    private TutorialController? currentController;
    private bool awaitsPress;

    private TutorialController Controller =>
        currentController ?? throw new InvalidOperationException("The step has not been started.");

    public void StartStep(TutorialController controller)
    {
        currentController = controller;
        if (pauseCombat)
        {
            TimeManager.instance.Pause();
        }

        // TapAnywhere has no case in BeginWait, so this switch is all the setup its wait gets;
        // every other type turns it off.
        controller.StepView.EnableTapToContinue(stepType is StepType.TapAnywhere);
        controller.StepView.SetViewData(this, viewData);
        // Has to come last: BeginWait may complete the step on the spot and start the next one
        // from inside this call, and anything set on the view afterwards would overwrite what that
        // step shows.
        BeginWait();
    }

    /// <summary>Undoes what the start set up.</summary>
    public void StepPostComplete()
    {
        // Balances the Pause in StartStep under the same flag, so pauseCombat must not change
        // while the step runs.
        if (pauseCombat)
        {
            TimeManager.instance.UnPause();
        }

        ReleaseTrigger();
        StopListening();
    }

    /// <summary>Leaves the events that outlive the step's scene.</summary>
    public void StopListening()
    {
        // Removing a handler that was never added does nothing, so all three can go without
        // knowing which one the step joined.
        PlayerData.OnPlayerLevelUp -= CheckPlayerLevel;
        StoreController.OnChestPurchaseSuccessful -= CompleteStep;
        CombatManager.OnShowVictoryCanvas -= CompleteStep;
    }

    /// <summary>
    /// Before StartStep there is no controller, and the call does nothing.
    /// </summary>
    public void CompleteStep() => currentController?.CompleteStep(this);

    public void CheckPlayerLevel(int levelFrom, int levelTo, Reward reward)
    {
        // A jump of several levels counts too: with a requiredValue of 5, a rise from 3 to 6
        // completes the step.
        if (levelTo >= requiredValue)
        {
            CompleteStep();
        }
    }

    private void BeginWait()
    {
        // Drops a subscription left from an earlier start, so that a restarted step does not hear
        // one event twice.
        StopListening();
        switch (stepType)
        {
            // These guarded cases find the goal already met and complete at once. A mission that
            // is null or not claimable counts as done, since there is nothing to press. When a
            // guard fails, the switch goes on to the plain case of the same type below;
            // RequireGameMode has none, so nothing is started for it.
            case StepType.ReachPlayerLevel when PlayFabData.player.playerLevel >= requiredValue:
            case StepType.AddCharacterToParty
                when Scenes.Find<PartySelection>()?.PlayerHasCharacterInParty(requisiteId) == true:
            case StepType.ClaimMission
                when MissionsProgressionManager.Instance.GetMission(requisiteId) is not { Claimable: true }:
            case StepType.RequireGameMode when PlayFabData.CurrentGameMode == requisiteId:
                CompleteStep();
                break;
            case StepType.PressButton:
                AwaitPress(nextStepTrigger);
                break;
            case StepType.OpenCharacterProfile:
                Controller.StartRoutine(WaitForRosterCharacterButtons());
                break;
            case StepType.OpenViewPressButton:
                view?.OpenView();
                AwaitPress(nextStepTrigger);
                break;
            case StepType.ReachPlayerLevel:
                PlayerData.OnPlayerLevelUp += CheckPlayerLevel;
                break;
            case StepType.AddCharacterToParty:
                AwaitPress(GetPartySelectionCharacterButton(requisiteId));
                break;
            case StepType.PurchaseChest:
                Controller.StartRoutine(WaitForChestButton(requisiteId));
                break;
            case StepType.WaitForChestPurchaseCompleted:
                StoreController.OnChestPurchaseSuccessful += CompleteStep;
                break;
            case StepType.WaitForStoreLoaded:
                Controller.StartRoutine(WaitForStoreLoaded());
                break;
            case StepType.ClaimMission:
                Controller.StartRoutine(AwaitPressInList(() => GetMissionClaimButton(requisiteId)));
                break;
            case StepType.WaitForSeconds:
                Controller.StartRoutine(WaitForNextStep(waitTime));
                break;
            case StepType.WaitForCombatStart:
                Controller.StartRoutine(WaitForCombatStart());
                break;
            case StepType.WaitForSpecialSkill:
                // Stays off after the step, as StepPostComplete does not restore it.
                CombatAutoMode.autoModeOn = false;
                Controller.StartRoutine(WaitForSpecialSkill(requisiteId));
                break;
            case StepType.UseSpecialSkill:
                AwaitPress(GetSpecialSkillButton(requisiteId));
                break;
            case StepType.WaitForCombatFinished:
                CombatManager.OnShowVictoryCanvas += CompleteStep;
                break;
            // Without a view no case matches, so no routine is started and the step stays current.
            case StepType.WaitForViewClosed when view is not null:
                Controller.StartRoutine(WaitForViewClosed(view));
                break;
            case StepType.AutoCloseView:
                // A step without a view closes nothing and still completes.
                view?.Node.Active = false;
                CompleteStep();
                break;
            case StepType.WaitForViewOpen when view is not null:
                Controller.StartRoutine(WaitForViewOpen(view));
                break;
            case StepType.CompleteTutorial:
                // Goes past CompleteStep: the controller cleans up this step itself and marks the
                // whole tutorial completed, whatever groups remain, and no step event is logged.
                Controller.CompleteTutorial();
                break;
        }
    }

    // Without a button the step stays current, and the skip button is the way out.
    private void AwaitPress(Button? trigger)
    {
        if (trigger is null)
        {
            return;
        }

        var highlighter = Controller.Highlighter;
        highlighter.usePointer = viewData.viewType is TutorialViewType.Pointer;
        highlighter.pointerPosition = viewData.pointerPosition;
        highlighter.Highlight(trigger.Node);
        trigger.Clicked.Add(CompleteStep);
        // Kept so that ReleaseTrigger takes the handler off this same button. A button found at
        // run time replaces the one set beforehand.
        nextStepTrigger = trigger;
        awaitsPress = true;
    }

    /// <summary>
    /// Does nothing unless a press is awaited, so it may be called repeatedly or for a step that
    /// never had a button. A nextStepTrigger that was set but not yet bound is left alone.
    /// </summary>
    private void ReleaseTrigger()
    {
        if (awaitsPress && nextStepTrigger is { } trigger)
        {
            awaitsPress = false;
            trigger.Clicked.Remove(CompleteStep);
            Controller.Highlighter.DeEmphasize(trigger.Node);
        }
    }
}
