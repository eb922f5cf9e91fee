/*
 * Reads the dialogue scripts once and turns each script step into either a spoken line or a
 * full-screen scene. Load runs on the first use of All, and afterwards Find and other callers
 * share the same list and the same Dialogue objects. Characters are shared between dialogues too,
 * through the cast dictionary that lives for the length of the load.
 */
namespace Vrel.Campaign;

/// <summary>Turns the scripts in data/dialogues into dialogues with their characters and art.</summary>
public static class DialogueLibrary
{
    /// <summary>Every dialogue, read on first use.</summary>
    public static List<Dialogue> All => field ??= Load();

    /// <summary>
    /// Gives null when no dialogue has this id.
    /// </summary>
    public static Dialogue? Find(string? id) => All.Find(dialogue => dialogue.id == id);

    private static List<Dialogue> Load()
    {
        // One record for each character, since the view keeps a portrait for as long as the record stays the same.
        Dictionary<string, Character_data> cast = [];

        return
        [
            .. GameData.ReadAll<Script[]>("dialogues")
                .SelectMany(scripts => scripts)
                .Select(script => new Dialogue
                {
                    id = script.Id,
                    dialogueSteps = [.. script.Steps.Select((step, index) => Step(step, $"{script.Id}_{index}"))],
                }),
        ];

        // A step with a scene becomes a scene step, and its other fields are ignored. The index in
        // textItem still counts such steps: in a script "intro" the third step is "intro_2",
        // whatever the first two are. Inserting a step therefore shifts the text items of all that
        // follow.
        DialogueStep Step(ScriptStep step, string textItem) => step.Scene is not null ? SceneStep(step.Scene) : new DialogueStep
        {
            background = Layer(step, "back"),
            backgroundLayers = [Layer(step, "middle"), Layer(step, "front")],
            leftCharacter = Character(step.Left),
            rightCharacter = Character(step.Right),
            speaker = (DialogueStep.DialogueSpeaker)step.Speaker,
            dialogueText = step.Text ?? "",
            textItem = textItem,
        };

        Character_data? Character(string? id) =>
            id is null ? null : cast.GetValueOrDefault(id) ?? (cast[id] = GameData.ReadCharacter(id));
    }

    /// <summary>
    /// A background named "forest" has its back layer at "backgrounds/forest-back", and its middle
    /// and front beside it.
    /// </summary>
    private static Sprite Layer(ScriptStep step, string layer) =>
        Assets.Sprite($"backgrounds/{step.Background}-{layer}");

    private static DialogueStep SceneStep(string id)
    {
        var picture = Assets.Sprite($"story/{id}");
        return new DialogueStep
        {
            stepType = DialogueStep.StepType.HScene,
            hScene = new HScene
            {
                id = id,
                galleryPreview = picture,
                hSceneObject = new Template(() =>
                    Nodes.Group(id).With(new Image { Sprite = picture, Mode = ImageMode.Cover })),
            },
        };
    }

    internal sealed record Script(string Id, ScriptStep[] Steps);

    internal sealed record ScriptStep(
        string? Scene, string? Background, string? Left, string? Right, Side Speaker, string? Text);

    /// <summary>
    /// Tied to the values of DialogueSpeaker, so that the plain cast in Load keeps its meaning if
    /// that enum is reordered.
    /// </summary>
    internal enum Side
    {
        Hero = DialogueStep.DialogueSpeaker.Hero,
        Left = DialogueStep.DialogueSpeaker.LeftCharacter,
        Right = DialogueStep.DialogueSpeaker.RightCharacter,
    }
}
