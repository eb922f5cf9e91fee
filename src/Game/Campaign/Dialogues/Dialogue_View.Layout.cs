/*
 * Builds the node tree of the dialogue player and fills the view's fields as it goes. The spoken
 * line and the story scene are separate layers, and the view activates one and hides the other at
 * each step. The skip and arrow buttons lie outside both layers, so they serve lines and scenes
 * alike. The view, its writer and dialogueScenario all belong to the root node, so activating that
 * node starts the view's OnEnable.
 */
namespace Vrel.Campaign;

public sealed partial class Dialogue_View
{
    private const float FigureSize = 760;

    /// <summary>Hidden until <see cref="Initialize"/>. A tap anywhere on a line moves on, and Escape skips.</summary>
    public static Node Build()
    {
        // Created before the tree, because the callbacks and the out parameters below refer to it.
        var view = new Dialogue_View();
        var tapAnywhere = new Button();
        tapAnywhere.Clicked.Wire(view.NextStep);
        return Kit.Popup("Dialogue", view.Skip,
            Shade(Palette.Ink),
            Kit.Backdrop(out view.fadedBackground).Tinted(Palette.PanelDark),
            Group("Line", Scenery(view), Cast(view), TextBox(view)).With(tapAnywhere).Ref(out view.dialogueContainer),
            Group("SceneLayer",
                Group("StoryScene").With(new HSceneEventsHandler()).With(new Entrance { FromScale = 1.06f })
                    .Ref(out view.hSceneContainer)).Hidden(),
            Kit.Pill(Kit.Number(("Campaign", "tap_to_continue"))).At(Anchor.Bottom, 0, 40)
                .With(new Sway { Swell = 0.03f }).Ref(out view.tapHint),
            FlowButtons(view))
            .With(view).With(out view.writer).Ref(out view.dialogueScenario);
    }

    /// <summary>
    /// The elements of backgroundLayers are filled in stacking order, middle then front, which is
    /// the order in which DialogueStep lists its layers.
    /// </summary>
    private static Node Scenery(Dialogue_View view) => Group("Scenery",
        Kit.Backdrop(out view.background),
        Kit.Backdrop(out view.backgroundLayers[0]),
        Kit.Backdrop(out view.backgroundLayers[1])).Fill(0, 0, 0, 170).Masked();

    private static Node Cast(Dialogue_View view) => Group("Cast",
        Side("Left", out view.leftCharacterImage, out view.leftCharacterSkeleton)
            .Pinned(Anchor.Bottom, -470, 580).Ref(out view.leftCharacterContainer),
        Side("Right", out view.rightCharacterImage, out view.rightCharacterSkeleton).Mirrored()
            .Pinned(Anchor.Bottom, 470, 580).Ref(out view.rightCharacterContainer));

    /// <summary>
    /// Each side holds both a still picture and a puppet, and SetDialogueCharacter shows one of
    /// them. It hides the puppet through its parent, the "Animated" group, so a node put between
    /// the two would break the switch. The puppet's rig is fixed here to the one animated
    /// character.
    /// </summary>
    private static Node Side(string name, out Image picture, out Puppet figure)
    {
        figure = new Puppet { Rig = Assets.Rig(FigureArt.NameOf(AnimatedCharacterId)) };
        figure.Play("Idle");
        return Group(name, Picture(out picture).Fill(), Group("Animated", Group("Figure").With(figure)).Hidden())
            .Sized(FigureSize);
    }

    /// <summary>
    /// Three name plates hang on the box, one for each kind of speaker, and SetSpeaker shows one at
    /// a time.
    /// </summary>
    private static Node TextBox(Dialogue_View view) => Group("TextBox",
        Kit.Speech(out view.dialogueText).Fill(80, 62, 80, 40).Aligned(Anchor.TopLeft),
        NamePlate(view.leftSpeakerLabel, Palette.White).At(Anchor.TopLeft, 70, -44),
        NamePlate(view.heroSpeakerLabel, Palette.Light).At(Anchor.Top, 0, -44),
        NamePlate(view.rightSpeakerLabel, Palette.White).At(Anchor.TopRight, 70, -44))
        .Sized(1500, 240).At(Anchor.Bottom, 0, 30).On("kit/panel-parchment");

    /// <summary>
    /// The plate is a class instance that the view already owns, so filling its fields here gives
    /// SetSpeaker the panel and label to work with.
    /// </summary>
    private static Node NamePlate(SpeakerLabelPanel plate, Color color) =>
        Kit.Ribbon(Kit.Heading(out plate.nameLabel).Tinted(color)).Named("Speaker").Wide(500)
            .With(new Entrance { FromScale = 0.9f }).Ref(out plate.panel);

    /// <summary>
    /// All three buttons sit under flowButtons, which lets ShowButtons hide them together during a
    /// scene.
    /// </summary>
    private static Node FlowButtons(Dialogue_View view) => Group("Flow",
        Kit.Button("Skip", out view.skipButton, ("Campaign", "skip"), Tone.Panel).At(Anchor.TopRight, 32, 24)
            .OnClick(view.Skip),
        Kit.IconButton("Previous", out view.previousStepButton, "kit/arrow-left").Sized(128)
            .At(Anchor.BottomLeft, 44, 84).OnClick(view.PreviousStep),
        Kit.IconButton("Next", out view.nextStepButton, "kit/arrow-right", Tone.Primary).Sized(128)
            .At(Anchor.BottomRight, 44, 84).OnClick(view.NextStep))
        .Ref(out view.flowButtons);
}
