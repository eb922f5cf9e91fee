using static Vrel.Tutorial.TutorialStep;

namespace Vrel.Tutorial;

/// <summary>The words that the tutorials are written in.</summary>
internal static class Steps
{
    /// <summary>The guide says a line, and a tap anywhere moves on.</summary>
    public static TutorialStep Say(string line, CharacterSprite mood = CharacterSprite.Normal) =>
        Step(StepType.TapAnywhere).Saying(line, mood);

    public static TutorialStep Press(Button button) =>
        Step(StepType.PressButton, step => step.nextStepTrigger = button);

    public static TutorialStep OpenAndPress(UI_View screen, Button button) =>
        Step(StepType.OpenViewPressButton, step => (step.view, step.nextStepTrigger) = (screen, button));

    public static TutorialStep Delay(float seconds) => Step(StepType.WaitForSeconds, step => step.waitTime = seconds);

    public static TutorialStep Close(UI_View screen) => Step(StepType.AutoCloseView, step => step.view = screen);

    public static TutorialStep UntilOpen(Node popup) =>
        Step(StepType.WaitForViewOpen, step => step.view = WatchedPopup.On(popup)).Unveiled();

    /// <summary>Leaves a popup to the player, if it is open.</summary>
    public static TutorialStep UntilClosed(Node popup) =>
        Step(StepType.WaitForViewClosed, step => step.view = WatchedPopup.On(popup)).Unveiled();

    /// <summary>A step that shows nothing but the veil, until it is given a line or a pointer.</summary>
    public static TutorialStep Step(StepType type, string about = "") =>
        new() { stepType = type, requisiteId = about, viewData = { viewType = TutorialViewType.Nothing } };

    public static TutorialStep Saying(this TutorialStep step, string line, CharacterSprite mood = default)
    {
        step.viewData.viewType = TutorialViewType.TextWithCharacter;
        step.viewData.tutorialItemId = line;
        step.viewData.characterSprite = mood;
        return step;
    }

    /// <summary>For a line about something on the left, which the guide would otherwise stand in front of.</summary>
    public static TutorialStep FromRight(this TutorialStep step)
    {
        step.viewData.guideOnRight = true;
        return step;
    }

    public static TutorialStep Pointing(this TutorialStep step, Highlighter.PointerPosition from = default)
    {
        step.viewData.viewType = TutorialViewType.Pointer;
        step.viewData.pointerPosition = from;
        return step;
    }

    /// <summary>The screen stays bright, and is the player's to use unless a tap is awaited.</summary>
    public static TutorialStep Unveiled(this TutorialStep step)
    {
        step.viewData.useBackground = false;
        return step;
    }

    public static TutorialStep Paused(this TutorialStep step)
    {
        step.pauseCombat = true;
        return step;
    }

    /// <summary>A group. What cannot be done twice goes last, so that the progress is saved along with it.</summary>
    public static TutorialStepGroup Lesson<T>(T index, params TutorialStep[] steps)
        where T : Enum => new() { descriptionLabel = $"{index}", groupIndex = Convert.ToInt32(index), steps = steps };

    /// <summary>A group that goes on where the last left off, and so makes no sense after a relaunch.</summary>
    public static TutorialStepGroup Sequel<T>(T index, params TutorialStep[] steps)
        where T : Enum => Lesson(index, steps).Unless(true);

    /// <summary>A group that only leads to the scene in which that lesson is given.</summary>
    public static TutorialStepGroup WayTo<T>(T index, params TutorialStep[] steps)
        where T : Enum
    {
        var group = Lesson(index, steps);
        group.increaseIndexWhenCompleted = false;
        return group;
    }

    /// <summary>A tutorial that resumes here passes over the group when the player has done it already.</summary>
    public static TutorialStepGroup Unless(this TutorialStepGroup group, bool done)
    {
        group.skipOnStart = done;
        return group;
    }

    /// <summary>A scene's controller for a tutorial, on an overlay of its own.</summary>
    public static Node Play(string id, Vector2 skipAt, params TutorialStepGroup[] groups) =>
        Group($"Tutorial-{id}", TutorialView.Build(skipAt).Ref(out TutorialView view))
            .With(new TutorialController { tutorialId = id, tutorialView = view, tutorialStepGroups = [.. groups] });

    /// <summary>The node at the end of a path of names, each somewhere below the one before.</summary>
    public static Node NodeAt(this IEnumerable<Node> scene, string path)
    {
        foreach (var name in path.Split('/'))
        {
            scene = scene.SelectMany(root => root.Tree()).Where(node => node.Name == name);
        }

        return scene.FirstOrDefault() ?? throw new InvalidOperationException($"The tutorial cannot find '{path}'.");
    }

    public static Button ButtonAt(this IEnumerable<Node> scene, string path) => scene.NodeAt(path).Require<Button>();

    private static TutorialStep Step(StepType type, Action<TutorialStep> setUp)
    {
        var step = Step(type);
        setUp(step);
        return step;
    }
}
