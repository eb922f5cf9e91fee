/*
 * Drives the dialogue view step by step and checks typing, skipping, button timing and translated
 * text. The constructor shows a fresh view, and Play or Initialize gives it a script. NextStep,
 * Skip and TapScene then stand in for the player, while Run lets typing and timers advance. Typed
 * and ButtonsShown read the result from the scene.
 */
using System.Globalization;
using Helmbright.Localization;
using Vrel.Campaign;
using Vrel.Engine;

namespace Vrel.Tests.Game.Campaign;

public sealed class DialogueViewTests : CampaignStage
{
    private static readonly DialogueStep Scene = new() { stepType = DialogueStep.StepType.HScene };

    private readonly Dialogue_View view;

    public DialogueViewTests() => view = Show(Dialogue_View.Build()).Require<Dialogue_View>();

    /// <summary>
    /// VisibleLetters can exceed the length of the text, and slicing past the end would throw,
    /// hence the minimum.
    /// </summary>
    private static string Typed => Named("TextBox").Find<Label>() is { } line
        ? line.Text[..Math.Min(line.VisibleLetters, line.Text.Length)]
        : "";

    private static bool ButtonsShown => Named("Flow").IsActiveInScene;

    [Fact]
    public void TheFirstPressFinishesALineAndTheNextMovesOn()
    {
        Play(Line("A first line."), Line("Last."));
        Assert.Equal("A", Typed);

        view.NextStep();
        Assert.Equal("A first line.", Typed);

        // This press starts the next line, and the second that follows is enough to type it out.
        view.NextStep();
        Run(1);
        Assert.Equal("Last.", Typed);

        view.NextStep();
        Assert.False(view.Node.Active);
    }

    [Fact]
    public void SkippingStopsAtAStorySceneWhoseButtonsStayEightSecondsAfterTheLastTap()
    {
        Play(Line("One."), Line("Two."), Scene, Line("Three."));
        view.Skip();
        Assert.False(ButtonsShown);

        TapScene();
        Run(5);
        TapScene();
        // About 12.5 seconds have passed since the first tap but 7.5 since the second, so buttons
        // still showing prove that a tap restarts the eight seconds. One more second passes the
        // limit.
        Run(7.5f);
        Assert.True(ButtonsShown);

        Run(1);
        Assert.False(ButtonsShown);

        // No further scene lies ahead, so skipping runs to the end and closes the view.
        view.Skip();
        Assert.False(view.Node.Active);
    }

    [Fact]
    public void AScenesTimerDoesNotTakeTheButtonsFromTheNextLine()
    {
        Play(Scene, Line("After."));
        // Starts the scene's eight-second timer. The nine seconds run on the next line go past it,
        // so a timer left running would hide the buttons there.
        TapScene();
        view.NextStep();
        Run(9);

        Assert.Equal("After.", Typed);
        Assert.True(ButtonsShown);
    }

    [Fact]
    public void AScriptedLineIsSpokenInTheChosenLanguage()
    {
        var texts = Resolve<ILocalizationService>();
        // The language is chosen before the script is loaded, and NextStep then completes the line
        // so that its full text can be read.
        texts.CurrentCulture = new CultureInfo("de-DE");

        view.Initialize(DialogueLibrary.Find("1-1-pre")!);
        view.NextStep();

        Assert.StartsWith("...Und so haben wir ihn besiegt.", Typed);
    }

    // A step added to or taken from a script moves the lines after it onto other items.
    [Fact]
    public void EveryTranslatedLineStillMatchesItsScriptInEnglish()
    {
        var texts = Resolve<ILocalizationService>();
        var english = new CultureInfo("en-US");
        var lines = DialogueLibrary.All.SelectMany(dialogue => dialogue.dialogueSteps)
            .Where(step => step.stepType == DialogueStep.StepType.Dialogue);

        Assert.All(lines, step => Assert.Equal(step.dialogueText, texts.Item("Dialogues", step.textItem, step.dialogueText, english)));
    }

    private static DialogueStep Line(string text) => new() { dialogueText = text };

    private void Play(params DialogueStep[] steps) => view.Initialize(new Dialogue { dialogueSteps = steps });

    private void TapScene()
    {
        Pointer.Move(default);
        Pointer.Press();
        Pointer.Release();
        Run(0.05f);
    }
}
