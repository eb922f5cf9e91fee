/*
 * Builds the nodes of a tutorial step: a veil, the guide with a speech bubble, and a layer that
 * takes taps. The fields are filled along the way, so the view must come from Build before
 * SetViewData is called.
 */
namespace Vrel.Tutorial;

public sealed partial class TutorialStepView
{
    /// <summary>
    /// Also places the speech bubble, 30 below this height, so a change here moves both.
    /// </summary>
    private const float GuideSize = 480;

    /// <summary>Hidden until a group plays. It shares the highlighter's pointer.</summary>
    public static Node Build(out TutorialStepView view, Highlighter highlighter)
    {
        // The highlighter must have been built already, or there is no pointer to share.
        view = new TutorialStepView { pointer = highlighter.pointer! };
        // The tap hint lies inside the bubble, so hiding the text box hides it too.
        var speech = Column(4,
            Kit.Speech(out view.textBoxText).FillWidth().Aligned(Anchor.Left),
            Row(8,
                Spacer(),
                Kit.Caption((TextGroup, "continue")).Tinted(Palette.PanelLight),
                Kit.Icon("kit/arrow-right", 36).With(new Sway { Shift = new(5, 0), Period = 0.9f }))
                .FillWidth().Tall(40).Ref(out view.tapHint))
            .Named("TextBox").FillWidth().Padded(48, 58, 44, 40).On("kit/speech-bubble")
            .Overlaid(Kit.Pill(Kit.Number((TextGroup, "guide")).Tinted(Palette.Brass)).At(Anchor.TopLeft, 36, -26))
            .At(Anchor.Bottom, 0, GuideSize - 30).With(new Entrance { FromScale = 0.85f }).Ref(out view.textBox);
        var guide = Point("Portrait",
            Group("Character", Picture(out view.characterImage).Fill()).Sized(GuideSize).At(Anchor.Bottom, -130, -12)
                .With(new Entrance { FromOffset = new(0, -120) }).Ref(out view.character))
            .At(Anchor.Bottom);
        // One instance serves twice: attached below, it follows the highlighted element, and
        // through the field SetViewData sets the side directly.
        view.stand = new GuideStand(highlighter, guide);
        return Group("Step",
            Shade(Palette.Scrim).Faded(0.4f).Named("Veil").Blocking().Sorted(Layers.TutorialFade)
                .Ref(out view.fadedBackground),
            Group("Guide", guide, speech).Wide(780).With(view.stand),
            Group("TapToContinue").With(out view.tapToContinueButton).OnClick(view.TapToContinue)
                .With(new PlayOnClick(Assets.Clip("effects/click"))))
            .With(view).Hidden();
    }
}
