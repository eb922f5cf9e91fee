namespace Vrel.Tutorial;

/// <summary>The overlay that a tutorial plays on. It shows nothing until it is given a group.</summary>
public sealed class TutorialView : Component
{
    public TutorialStepView stepView = null!;
    public Button skipButton = null!;
    public Highlighter highlighter = null!;

    private TutorialController? tutorialController;

    /// <param name="skipAt">From the upper left corner: a place that the scene's screens leave free.</param>
    public static Node Build(Vector2 skipAt) => Group<TutorialView>("Overlay", view =>
    [
        Highlighter.Build(out view.highlighter),
        TutorialStepView.Build(out view.stepView, view.highlighter),
        Kit.Plate("SkipTutorial", out view.skipButton, Tone.Panel, Kit.Tag((TutorialStepView.TextGroup, "skip")))
            .Sized(250, 64).Padded(18, 4, 18, 14).At(Anchor.TopLeft, skipAt.X, skipAt.Y)
            .OnClick(view.SkipTutorial).Hidden(),
    ]).Sorted(Layers.TutorialGuide);

    public void SetUIForGroup(TutorialController controller, TutorialStepGroup? group)
    {
        tutorialController = controller;
        stepView.Node.Active = group is not null;
        skipButton.Node.Active = group is { allowsSkipTutorial: true } && controller.allowSkipTutorial;
    }

    public void Hide() => stepView.Node.Active = skipButton.Node.Active = false;

    public void SkipTutorial() => tutorialController?.SkipTutorial();
}
