/*
 * Takes a tutorial controller through scripted groups of steps: presses, conditions, waits, skips
 * and scenes that end, together with the highlighter and the buttons locked until a step. The
 * constructor clears the static progress and adds one target button, which the press steps share.
 * Start gives the controller its groups before adding it to the scene, then runs a few frames.
 * Sent answers the pending backend calls in order and turns each into a line of text to compare.
 */
using System.Reflection;
using Vrel.App;
using Vrel.Backend;
using Vrel.Combat;
using Vrel.Engine;
using Vrel.Store;
using Vrel.Tests.Game.Ui;
using Vrel.Tutorial;
using Vrel.Ui;
using static Vrel.Tutorial.TutorialStep;

namespace Vrel.Tests.Game.Tutorial;

public sealed class TutorialTests : ShellStage
{
    private readonly Button button;
    private readonly TutorialController tutorial = new() { tutorialId = "First" };

    public TutorialTests()
    {
        PlayFabData.tutorialProgress = [];
        Root.Add(Nodes.Group("Target").Sized(100, 40).With(out button).With(new TimeManager()));
    }

    private static TutorialStep End => Step(StepType.CompleteTutorial);

    [Fact]
    public void Each_step_is_reported_and_only_a_group_that_advances_is_saved()
    {
        var first = Press();
        Start(Group(0, first, Press()), Group(1, Press()));
        // Set after the start but before the group is reached, which is early enough because it
        // matters only on completion.
        tutorial.tutorialStepGroups[1].increaseIndexWhenCompleted = false;

        button.Clicked.Invoke();
        // This step is already done, and completing it again must not move the tutorial on.
        first.CompleteStep();
        Assert.Equal(Layers.TutorialHighlight, button.Node.Require<Canvas>().SortingOrder);
        // The first of these presses ends group 0 and the second ends the only step of group 1.
        // The third finds no step waiting and must add nothing.
        button.Clicked.Invoke();
        button.Clicked.Invoke();
        button.Clicked.Invoke();

        // Group 0 advances, so its completion is reported and index 1 is saved. Group 1 reports
        // only its step, and as the tutorial is not completed the back key stays off.
        Assert.Equal(
            [
                "tutorial_first_start", "tutorial_substep_completed 0 0", "tutorial_substep_completed 0 1",
                "tutorial_step_completed 0", "First 1 False", "tutorial_substep_completed 1 0",
            ],
            Sent());
        Assert.Null(button.Node.Get<Canvas>());
        Assert.False(ActiveViewManager.KeyBackEnabled);
    }

    [Fact]
    public void Steps_whose_conditions_hold_run_to_the_end_and_give_the_back_key_back()
    {
        var screen = Root.Add(new Node()).Add(new UI_SimpleView());
        // None of these steps has to wait for the player, so the start alone must carry the
        // tutorial to its end.
        Start(Group(0,
            Step(StepType.ReachPlayerLevel),
            new() { stepType = StepType.RequireGameMode, requisiteId = PlayFabData.CurrentGameMode },
            new() { stepType = StepType.ClaimMission, requisiteId = "gone" },
            new() { stepType = StepType.AutoCloseView, view = screen },
            End));

        Assert.True(tutorial.TutorialCompleted && ActiveViewManager.KeyBackEnabled);
        Assert.False(screen.Node.Active);
        Assert.Equal(["First 0 True", "tutorial_first_end"], Sent()[^2..]);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_level_that_is_jumped_past_counts_unless_the_scene_has_ended(bool sceneEnds, int index)
    {
        // The step asks for level 2 and the player goes straight to 3, so a test for equality
        // would miss it. With the scene gone first, the index must stay 0.
        Start(Group(0, new TutorialStep { stepType = StepType.ReachPlayerLevel, requiredValue = 2 }));
        if (sceneEnds)
        {
            tutorial.Node.DestroyNow();
        }

        PlayFabData.player.UpdateData(0, 3);
        Vrel.Campaign.PlayerLevelUp_View.levelUpDone = false;

        Assert.Equal(index, tutorial.CurrentStepGroupIndex);
    }

    [Theory]
    [InlineData(StepType.ReachPlayerLevel, typeof(PlayerData), nameof(PlayerData.OnPlayerLevelUp))]
    [InlineData(StepType.WaitForChestPurchaseCompleted, typeof(StoreController),
        nameof(StoreController.OnChestPurchaseSuccessful))]
    [InlineData(StepType.WaitForCombatFinished, typeof(CombatManager), nameof(CombatManager.OnShowVictoryCanvas))]
    public void A_step_lets_go_of_the_game_s_events_when_its_scene_ends(StepType type, Type owner, string name)
    {
        // The value of 99 keeps the level step from completing at once, so it is still subscribed
        // when the scene ends.
        var step = new TutorialStep { stepType = type, requiredValue = 99 };
        Start(Group(0, step));
        Assert.Contains(step, Listeners());

        tutorial.Node.DestroyNow();
        Assert.DoesNotContain(step, Listeners());

        // Reads the private field behind the static event. With no handlers the field is null,
        // which gives an empty list; otherwise each target is the object that subscribed.
        IEnumerable<object?> Listeners() =>
            (owner.GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null) as Delegate)
                ?.GetInvocationList().Select(listener => listener.Target) ?? [];
    }

    [Fact]
    public void A_paused_wait_ends_and_a_skip_restarts_the_clock()
    {
        var paused = Press();
        paused.pauseCombat = true;
        Start(Group(0, new() { stepType = StepType.WaitForSeconds, waitTime = 1, pauseCombat = true }, paused, End));

        // The wait pauses the game itself, so it has to count real time: on the scaled clock its
        // one second would never pass.
        Run(1.2f);
        Assert.Equal((paused, 0), (tutorial.CurrentStep, Time.Scale));
        tutorial.tutorialView.skipButton.Clicked.Invoke();
        // Completing a step after the skip must not end the tutorial twice, so only one end event
        // is expected.
        paused.CompleteStep();

        Assert.Equal(1, Time.Scale);
        Assert.Null(tutorial.Highlighter.highlightedObject);
        Assert.Single(Sent(), "tutorial_first_end");
    }

    [Fact]
    public void A_gate_notices_groups_that_were_passed_over_and_steps_taken_while_it_was_hidden()
    {
        var (early, late) = (Gate(1), Gate(2));
        late.Node.Active = false;
        // The skipped group puts the tutorial straight at index 1, which opens the early gate
        // without a single report.
        var passed = Group(0, Press());
        passed.skipOnStart = true;

        Start(passed, Group(1, Press()));
        Assert.True(early.Interactable);
        Assert.Empty(Sent());
        // Moves the tutorial to index 2 while the late gate is hidden. That gate stays locked
        // until it is shown, and must then catch up.
        button.Clicked.Invoke();
        Assert.False(late.Interactable);
        late.Node.Active = true;

        Assert.True(late.Interactable);

        Button Gate(int index)
        {
            var locked = Root.Add(new Node()).Add(new Button());
            locked.Node.Add(new UI_LockedUntilTutorialStep
            {
                tutorial = tutorial,
                stepIndex = index,
                lockedButtons = [locked],
            });
            return locked;
        }
    }

    /// <summary>
    /// The target is 100 by 40, so the pointer stands 10 beyond its edge: 20 + 10 = 30 up or down,
    /// 50 + 10 = 60 to the sides. A frame width of 5 on each side makes 110 by 50.
    /// </summary>
    [Theory]
    [InlineData(Highlighter.PointerPosition.Up, 0, 30, 0)]
    [InlineData(Highlighter.PointerPosition.Down, 0, -30, 180)]
    [InlineData(Highlighter.PointerPosition.Left, -60, 0, 90)]
    [InlineData(Highlighter.PointerPosition.Right, 60, 0, 270)]
    public void The_marks_stand_around_an_element_which_gets_its_own_order_back(
        Highlighter.PointerPosition side, float x, float y, float turn)
    {
        var own = button.Node.Add(new Canvas(7) { OverrideSorting = false });
        Root.Add(Highlighter.Build(out var highlighter));
        (highlighter.usePointer, highlighter.pointerPosition, highlighter.frameWidth) = (true, side, 5);

        highlighter.Highlight(button.Node);
        // The second call must not take the highlight's own order for the element's, or 7 could
        // not be given back.
        highlighter.Highlight(button.Node);
        Run(0.1f);
        Assert.Equal((new(x, y), turn), (highlighter.pointer!.GlobalPosition, highlighter.pointer.Rotation));
        Assert.Equal(new(110, 50), highlighter.frame!.Size);
        highlighter.DeEmphasize();

        Assert.Equal((7, false), (own.SortingOrder, own.OverrideSorting));
    }

    private static TutorialStep Step(StepType type) => new() { stepType = type };

    private static TutorialStepGroup Group(int index, params TutorialStep[] steps) =>
        new() { groupIndex = index, steps = steps };

    private TutorialStep Press() => new() { stepType = StepType.PressButton, nextStepTrigger = button };

    private void Start(params TutorialStepGroup[] groups)
    {
        tutorial.tutorialStepGroups = [.. groups];
        Root.Add(TutorialView.Build(default).Ref(out tutorial.tutorialView).With(tutorial));
        Run(0.1f);
    }

    /// <summary>Answers the waiting calls, and lists each event or save with its values.</summary>
    private string[] Sent()
    {
        List<string> sent = [];
        while (Backend.Pending.Length > 0)
        {
            var request = Backend.NextRequest;
            // A save carries a FunctionParameter and is named by its tutorial; other requests are
            // events, named by EventName, with their values in the body.
            var (name, values) = request["FunctionParameter"] is { } save
                ? (save["tutorialId"], save["tutorialProgress"])
                : (request["EventName"], request["Body"]);
            // Joins only the values, so a save reads "First 1 False", and trims the space left
            // when there are none.
            sent.Add($"{name} {string.Join(' ', values?.Select(pair => pair.First) ?? [])}".Trim());
            Backend.Succeed();
        }

        return [.. sent];
    }
}
